namespace Borlex.Utilities;

// TODO: the animation controller.
public abstract class AbstractAnimationController : Component
{
    public abstract float Alpha { get; set; }

    public abstract Color Color { set; }
}
