namespace Borlex.UI;

/// <summary>
/// Covers the start of a level for at least a minimum time, with the worn equipment's effects or a tip. It comes in as a window
/// does: its dark back covers what lies beneath before its face comes in, and on leaving its face goes before the back does, so
/// that its texts never show over those of the menu or the level.
/// </summary>
public sealed class LevelLoaderView : Component
{
    private const float FADE_TIME = 0.5f;

    [Authored] internal Slider _progressBar = null!;
    [Authored] internal TextLabel _progressText = null!;
    [Authored] internal TextLabel _loading = null!;
    [Authored] internal EquipmentAbilitiesList _equipEffects = null!;
    [Authored] internal LoadingScreensWidget _screens = null!;
    [Authored] internal CanvasGroup _back = null!;
    [Authored] internal CanvasGroup _face = null!;

    internal float _closeMinTime;

    /// <summary>From 0 to 1; it never goes back.</summary>
    public float Progress
    {
        get;
        set
        {
            field = MathF.Max(field, value);
            _progressText.Text = $"{Mathf.FloorToInt(field.ToPercent())}%";
            _progressBar.Value = field;
        }
    }

    /// <summary>On its way out, with some of its face still showing over the level.</summary>
    public bool IsFaceLeaving { get; private set; }

    /// <summary>Coming in, standing, or on its way out with some of its face still showing.</summary>
    public bool ShowsFace { get; private set; } = true;

    /// <summary>A screen of a level's start, under the HUD's root, that is on its way out with some of its face still showing.</summary>
    public static bool IsAnyFaceLeaving => Any(loader => loader.IsFaceLeaving);

    /// <summary>A screen of a level's start that comes in, stands, or leaves with some of its face still showing.</summary>
    public static bool IsAnyShowingFace => Any(loader => loader.ShowsFace);

    /// <summary>A new screen, fully transparent.</summary>
    public static LevelLoaderView Create() =>
        Game.BaseTemplates.LevelLoaderView.Instantiate(Game.HUD.SceneObject).With(view => view._back.Alpha = view._face.Alpha = 0f);

    public Promise Show()
    {
        _closeMinTime = Time.Now + (Game.User.WasRegisterFromServer ? 0f : Game.Settings.LoadingScreenMinTime);
        _loading.Text = Utils.Localize("loading");
        SetUpView();
        Progress = 0f;
        return Fade(_back, 1f).Then(() => Fade(_face, 1f));
    }

    public Promise Hide()
    {
        Progress = 1f;
        return Utils.Wait(MathF.Max(0f, _closeMinTime - Time.Now))
            // A window asked for as it goes, as the pause by the back key or on being sent away, comes in whole over it first: a
            // face that left while another came in would show both screens' texts at once.
            .Then(() => Game.Windows.OrNull()?.FacesCameIn() ?? Promise.Resolved())
            .Then(() =>
            {
                IsFaceLeaving = true;
                return Fade(_face, 0f);
            })
            .Then(() =>
            {
                (IsFaceLeaving, ShowsFace) = (false, false);
                return Fade(_back, 0f);
            })
            .Then(() => SceneObject.Destroy());
    }

    private static bool Any(Func<LevelLoaderView, bool> holds) => Game.HUD.OrNull()?.SceneObject.Children
        .Any(child => child.GetComponent<LevelLoaderView>() is { } loader && holds(loader)) == true;

    // The back and the face each take half of the fade.
    private Promise Fade(CanvasGroup group, float alpha) => group.TweenAlpha(alpha, FADE_TIME / 2f).ToPromise();

    private void SetUpView()
    {
        var effects = Game.User.Equipment.EquippedItems
            .SelectMany(piece => piece.GetActiveAbilitiesForCurrentRank())
            .GroupBy(entry => entry.Ability.Type, (_, ofType) => ofType.Last())
            .Where(entry => entry.Ability.HintsCountLimit != null)
            .ToList();
        _equipEffects.SetActive(effects.Count > 0);
        _screens.SetActive(effects.Count == 0);
        if (effects.Count > 0)
            _equipEffects.Init(Utils.Localize("equip_effects"), effects);
    }
}
