namespace Borlex.UI;

/// <summary>Scales a rectangle down so that its height does not exceed its parent's.</summary>
public sealed class ScaleFitterRectToParent : ScreenFitter
{
    protected override void Fit()
    {
        if (UiRect.Parent is UiRect parent)
            UiRect.LocalScale = new Vector2(parent.Height < UiRect.Height ? parent.Height / UiRect.Height : 1f);
    }
}
