namespace Borlex.UI;

/// <summary>Gives the image on its object a material of its own, so that changes to it touch no other image.</summary>
public sealed class UiMaterialCloner : Component
{
    private bool cloneDone;

    public void Init()
    {
        if (cloneDone)
            return;

        cloneDone = true;
        var image = SceneObject.RequireComponent<Image>();
        image.Material = (image.Material ?? Material.Default).Clone();
    }

    protected override void OnCreate() => Init();
}
