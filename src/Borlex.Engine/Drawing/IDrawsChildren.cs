namespace Borlex.Engine;

/// <summary>
/// Marks a component, such as a UI canvas, that draws its object's descendants itself: the world pass does not go below it.
/// <see cref="SceneDrawer.DrawTree"/> draws the renderers among them.
/// </summary>
public interface IDrawsChildren;
