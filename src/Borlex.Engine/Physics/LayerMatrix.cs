namespace Borlex.Engine;

/// <summary>Which layers meet. None do until they are declared to; like the layers' indices, that holds for the whole process.</summary>
public static class LayerMatrix
{
    private static readonly int[] Masks = new int[Layers.COUNT];
    private static readonly int[] PushOnlyMasks = new int[Layers.COUNT];

    /// <summary>Declares, before any collider is on them, that a layer meets each of the others.</summary>
    public static void Declare(int layer, params ReadOnlySpan<int> others)
    {
        Masks[layer] |= Layers.Mask(others);
        foreach (var other in others)
            Masks[other] |= Layers.Mask(layer);
    }

    /// <summary>
    /// Declares that the solids of a layer and of each of the others meet only to push each other apart: those collisions
    /// reach no listener, and cost nothing beyond the push. Triggers between them still report. The solid circles on bodies of
    /// a layer that pushes only itself are a crowd, which the engine keeps apart by a pass of its own.
    /// </summary>
    public static void DeclarePushOnly(int layer, params ReadOnlySpan<int> others)
    {
        Declare(layer, others);
        PushOnlyMasks[layer] |= Layers.Mask(others);
        foreach (var other in others)
            PushOnlyMasks[other] |= Layers.Mask(layer);
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public static int MaskOf(int layer) => Masks[layer];

    public static bool Meets(int layer, int other) => (Masks[layer] & Layers.Mask(other)) != 0;

    /// <summary>True when the layer's solid circles on bodies form a crowd, which only pushes itself.</summary>
    internal static bool IsCrowd(int layer) => (PushOnlyMasks[layer] & Layers.Mask(layer)) != 0;

    /// <summary>True when solids of the two layer masks, one layer each, only push each other.</summary>
    internal static bool PushesOnly(int mask, int otherMask) =>
        (PushOnlyMasks[System.Numerics.BitOperations.TrailingZeroCount(mask | int.MinValue)] & otherMask) != 0;
}
