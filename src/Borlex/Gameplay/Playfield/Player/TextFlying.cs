namespace Borlex.Gameplay;

/// <summary>Texts that pop up on the playfield, drift and fade.</summary>
public static class TextFlying
{
    private const float RISE = 0.3f;
    private const float MONEY_DURATION = 1f;

    private static readonly Color MoneyColor = new(1f, 0.92f, 0.016f);

    /// <param name="duration">Seconds of growing, and as many again of fading.</param>
    public static void ShowText(PlayfieldView playfieldView, Vector2 position, string text, Color color, float duration) =>
        LifeChangeFlight.Start(playfieldView, text, color, position, position + new Vector2(0f, RISE), duration);

    public static void ShowMoney(PlayfieldView playfieldView, Vector2 position, int value)
    {
        ShowText(playfieldView, position, $"+{value}", MoneyColor, MONEY_DURATION);
        ParticlesView.PlayOnce(Game.Instance.PlayfieldFactory.DestroyMoneyParticleTemplate, playfieldView.SceneObject, position);
    }
}
