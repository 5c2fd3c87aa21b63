/*
 * Sets each object on a ring around the unit at every physics step, at one shared angle plus an
 * even share of a full turn for its index. Subclasses fill the list through AddCircleTransform and
 * set the step and the distance.
 */
namespace Borlex.Gameplay;

/// <summary>Keeps objects circling the unit, evenly spaced.</summary>
public abstract class UnitAbilityCircleAroundView : UnitAbilityBaseView
{
    protected readonly List<SceneObject> circleTransforms = [];

    /// <summary>Radians per physics step.</summary>
    protected float rotationSpeed = 0.1f;

    protected float rotationDistance = 2;

    private float rotationAngle;

    public void AddCircleTransform(Component component) => circleTransforms.Add(component.SceneObject);

    protected override void OnFixedUpdate()
    {
        if (!IsPlaying)
            return;

        for (var i = 0; i < circleTransforms.Count; i++)
        {
            var item = circleTransforms[i];
            // The count is read anew each step, so an added object re-spaces the ring: four stand
            // a quarter turn apart.
            item.LocalPosition =
                Vector2.FromAngle((rotationAngle + MathF.Tau * i / circleTransforms.Count) * Mathf.RAD_TO_DEG) * rotationDistance;
            // Reads the world position just set, so it must follow the move.
            item.Right = Unit.SceneObject.Position - item.Position;
        }

        rotationAngle += rotationSpeed;
        if (rotationAngle >= MathF.Tau)
            rotationAngle -= MathF.Tau;
    }
}
