namespace Borlex.Gameplay;

/// <summary>Texts that pop up on the playfield, drift and fade.</summary>
public static class TextFlying
{
    private const float RISE = 0.3f;
    private const float MONEY_DURATION = 1f;
    private const float MONEY_SCALE = 2f;

    private static readonly Color MoneyColor = new(1f, 0.92f, 0.016f);

    /// <param name="duration">Seconds of growing, and as many again of fading.</param>
    public static void ShowText(PlayfieldView playfieldView, Vector2 position, string text, Color color, float duration, float scale)
    {
        var pool = playfieldView.PoolManager.LifeChangeTexts;
        if (pool.Rent() is not { } label)
            return;

        var node = label.SceneObject;
        (node.Position, node.LocalScale) = (position, new Vector2(scale));
        (label.Color, label.Text) = (color, text);
        Tween.Sequence()
            .Append(node.TweenPosition(position + new Vector2(0f, RISE), duration))
            .Join(node.TweenScale(1f, duration).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Append(label.TweenAlpha(0f, duration).SetEase(Ease.OutSine))
            .SetLink(node)
            .OnComplete(() =>
            {
                node.LocalScale = Vector2.One;
                pool.Return(label);
            });
    }

    public static void ShowMoney(PlayfieldView playfieldView, Vector2 position, int value)
    {
        ShowText(playfieldView, position, $"+{value}", MoneyColor, MONEY_DURATION, MONEY_SCALE);
        ParticlesView.PlayOnce(Game.Instance.PlayfieldFactory.DestroyMoneyParticleTemplate, playfieldView.SceneObject, position);
    }
}
