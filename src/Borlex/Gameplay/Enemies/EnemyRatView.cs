namespace Borlex.Gameplay;

/// <summary>A three-headed enemy, which loses a head and one of its attacks as its life falls.</summary>
public sealed class EnemyRatView : EnemyView
{
    private const int ALL_HEADS = 3;
    private const float LEAST_WEIGHT = 0.0001f;
    private const float LAST_HEAD_SCALE = 1.2f;
    private const float GROW_TIME = 0.2f;

    public static readonly AnimationData HEAD_PARAM = new("head");

    /// <summary>The shares of its life below which the third and the second head fall.</summary>
    [Authored] internal List<float> _headsPrc = [0.5f, 0.3f];

    private int currentHeadsCount = ALL_HEADS;

    public override void Init(PlayfieldView playfieldView, UnitTag tag, UnitSettings settings, Vector2Int position)
    {
        base.Init(playfieldView, tag, settings, position);
        Lifes.Life.Subscribe(_ => UpdateHeads()).AddTo(this);
        AnimationController?.SetInteger(HEAD_PARAM, currentHeadsCount);
    }

    private void UpdateHeads()
    {
        if (_headsPrc is not [var third, var second, ..])
            return;

        var heads = Lifes.Value >= third ? ALL_HEADS : Lifes.Value >= second ? 2 : 1;
        if (heads == currentHeadsCount)
            return;

        currentHeadsCount = heads;
        AnimationController?.SetInteger(HEAD_PARAM, heads);
        if (heads == ALL_HEADS)
            return;

        Settings.States?.Find(entry => entry is { Prc: > LEAST_WEIGHT, State: >= UnitState.attack and <= UnitState.attack_3 })?.Prc = 0;
        if (heads == 1)
            _content.TweenScale(ContentScale * LAST_HEAD_SCALE, GROW_TIME).SetLink(this);
        CreateStateMachine();
    }
}
