namespace Borlex.Gameplay;

/// <summary>Moves the unit out of harm's way, to another physics layer, for the start of every period.</summary>
public sealed class UnitAbilityInvisibleView : UnitAbilityBaseView
{
    /// <summary>Shown while the unit is invisible.</summary>
    [Authored] internal SceneObject _view = null!;

    /// <summary>A mask of one layer.</summary>
    [Authored] internal int _invisibleLayerMask;

    private int wasLayer;
    private int invisibleLayer;
    private bool isActive;
    private float activeTime;
    private float totalTime;

    public void Init(float activeTime, float totalTime)
    {
        (this.activeTime, this.totalTime) = (activeTime, totalTime);
        invisibleLayer = BitOperations.Log2((uint)_invisibleLayerMask);
        _view.SetActive(false);
    }

    public void SetInvisible(bool value)
    {
        if (value == isActive)
            return;

        isActive = value;
        var body = Unit.SceneObject;
        if (value == (body.Layer == invisibleLayer))
            return;

        _view.SetActive(value);
        if (value)
            wasLayer = body.Layer;
        body.Layer = value ? invisibleLayer : wasLayer;
    }

    protected override void OnUpdate() => SetInvisible(Time.Now % totalTime < activeTime);
}
