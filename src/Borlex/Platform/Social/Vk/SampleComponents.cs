namespace Borlex.Platform;

// The small pieces of the client's sample scene, which the game does not show.

/// <summary>Keeps a pop-up at its wanted size as far as the screen allows.</summary>
public class BasePopupLayout : Component
{
    [Authored] internal Vector2 _wantedSize;
    [Authored] internal Vector2 _margins;
    [Authored] internal UiRect _rect = null!;

    protected override void OnUpdate()
    {
        _rect.SizeDelta = Vector2.Min(_wantedSize, Screen.Size + _margins * 2f);
        _rect.AnchoredPosition = new Vector2(0f, _margins.Y);
    }
}

public sealed class NotificationLayout : BasePopupLayout;

public sealed class GetEmailIfAvailable : Component
{
    protected override void OnStart() =>
        GetComponent<TextLabel>()?.Text = VkApi.CurrentToken.email is { Length: > 0 } email ? email : "Email is uknown";
}

/// <summary>Turns its object about the upright axis, which on a flat screen narrows and widens it.</summary>
public sealed class RotateCube : Component
{
    private float _angle;

    [Authored]
    public float Degree_per_second { get; set; }

    protected override void OnUpdate()
    {
        _angle += Degree_per_second * Time.Delta;
        SceneObject.LocalScale = SceneObject.LocalScale with { X = MathF.Cos(_angle * Mathf.DEG_TO_RAD) };
    }
}

/// <summary>Holds the sample's web view and its status line.</summary>
public sealed class MainThreadDispatcher : Component
{
    [Authored]
    public SceneObject? WebView { get; set; }

    [Authored]
    public TextLabel? Text { get; set; }
}

public static class Extentions
{
    public static string safe(this string? text) => text ?? "";
}

public sealed class VKFriedImage : Component
{
    [Authored] public Image? Img { get; set; }

    [Authored] public long VKUserId { get; set; }
}
