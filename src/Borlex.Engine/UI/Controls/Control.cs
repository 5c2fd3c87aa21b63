namespace Borlex.Engine;

/// <summary>A component that the player operates.</summary>
public abstract class Control : Component
{
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Neither the control nor a canvas group around it is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(SceneObject);
}
