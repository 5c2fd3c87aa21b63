namespace Borlex.Engine;

/// <summary>Which layers meet. None do until they are declared to; like the layers' indices, that holds for the whole process.</summary>
public static class LayerMatrix
{
    private static readonly int[] Masks = new int[Layers.COUNT];

    /// <summary>Declares, before any collider is on them, that a layer meets each of the others.</summary>
    public static void Declare(int layer, params ReadOnlySpan<int> others)
    {
        Masks[layer] |= Layers.Mask(others);
        foreach (var other in others)
            Masks[other] |= Layers.Mask(layer);
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public static int MaskOf(int layer) => Masks[layer];

    public static bool Meets(int layer, int other) => (Masks[layer] & Layers.Mask(other)) != 0;
}
