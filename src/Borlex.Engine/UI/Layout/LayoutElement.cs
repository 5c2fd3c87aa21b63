namespace Borlex.Engine;

/// <summary>Tells the parent's layout group how to treat this rectangle.</summary>
public sealed class LayoutElement : LayoutComponent
{
    [Authored] public bool IgnoreLayout { get; set => Change(ref field, value); }

    [Authored] public float? PreferredWidth { get; set => Change(ref field, value); }

    [Authored] public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>This rectangle's weight when a row shares out its spare width.</summary>
    [Authored] public float FlexibleWidth { get; set => Change(ref field, value); }

    [Authored] public float FlexibleHeight { get; set => Change(ref field, value); }

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
