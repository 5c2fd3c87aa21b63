/*
 * Holds the number of an item view and writes it to the label. SetCount stores a value and calls
 * UpdateItemCount, which formats the text, decides whether the label shows and rebuilds the row
 * around it. SetCountAnimation drives the same path from a tween, with a pop at each change. The
 * label is optional, and without it the count is kept but nothing is written.
 */
namespace Borlex.UI;

public partial class ItemCountView
{
    private const float TEXT_ALPHA_TIME = 0.25f;
    private const float ANIMATION_TIME = 0.25f;
    private const float POP_SCALE = 1.1f;
    private const float POP_TIME = 0.1f;

    [Authored] internal TextLabel? count;
    [Authored] internal string customFormat = "{0}";

    private Tween? textAlpha;
    private Tween? _pop;
    /// <summary>
    /// Count starts at 0, so without this flag a first SetCount(0) would be taken for no change and
    /// leave the designed text standing.
    /// </summary>
    private bool setCountAtLeastOnce;

    [Authored] public ItemCountStyle CountStyle { get; set; }

    [Authored] public bool ShortNumerics { get; set; } = true;

    /// <summary>The custom format is a text key.</summary>
    [Authored] public bool CustomNeedLocalize { get; set; }

    /// <summary>A count below 2 is not shown.</summary>
    [Authored] public bool NoCountIfOne { get; set; }

    public int Count { get; private set; }

    public string CustomCountFormat
    {
        get => customFormat;
        set
        {
            (CountStyle, customFormat) = (ItemCountStyle.CUSTOM, value);
            UpdateItemCount();
        }
    }

    public float Alpha
    {
        get;
        set => Utils.SetAlpha(SceneObject, field = value);
    } = 1f;

    public virtual void SetCount(int value)
    {
        if (value == Count && setCountAtLeastOnce)
            return;

        Count = value;
        UpdateItemCount();
    }

    public virtual void UpdateItemCount()
    {
        if (!this.Exists() || count == null)
            return;

        setCountAtLeastOnce = true;
        // A style with no case in CountText yields null, which keeps the present text.
        count.Text = CountText() ?? count.Text;
        UpdateCountVisibility();
        if (count.SceneObject.Parent is UiRect row)
            Layout.Rebuild(row);
    }

    public virtual void UpdateCountVisibility() =>
        count?.SetActive((Count > 1 || !NoCountIfOne) && (Item != null || !HideIfNull));

    /// <summary>Counts from one number to another; the text pops as it changes.</summary>
    public virtual Tween SetCountAnimation(int start, int end, float seconds = ANIMATION_TIME)
    {
        SetCount(start);
        // SetCount returns early when the start equals the present count, so the text is refreshed
        // here regardless.
        UpdateItemCount();
        return Tween.Between(0f, 1f, seconds, progress =>
        {
            // Widening to double keeps end - start from overflowing. From 10 to 20 at progress
            // 0.25 the result is 12, as Math.Round takes 12.5 to the even number.
            var value = (int)Math.Round(start + ((double)end - start) * progress);
            if (value != Count)
                PopCount();
            SetCount(value);
        }).SetEase(Ease.OutQuad).SetLink(this);
    }

    public void SetAlphaText(float alpha, bool instant = false)
    {
        textAlpha?.Kill();
        if (count == null || count.Color.A == alpha)
            return;

        // The time shrinks with the distance: fading from 1 to 0.5 takes 0.125 seconds.
        if (instant)
            count.Color = count.Color.WithAlpha(alpha);
        else
            textAlpha = count.TweenAlpha(alpha, MathF.Abs(alpha - count.Color.A) * TEXT_ALPHA_TIME);
    }

    public Tween SetAlphaAnimation(float alpha, float seconds = ANIMATION_TIME, float? startAlpha = null)
    {
        if (startAlpha is { } start)
            Alpha = start;
        return Tween.To(() => Alpha, value => Alpha = value, alpha, seconds).SetLink(this);
    }

    private string? CountText()
    {
        // Here the text is a time made from the item's value; count and style play no part.
        if (Item is { Type: ItemType.ETERNAL_ENERGY })
            return TextFormatting.GetCharNumericTime(Item.Value, true, -1, false, false);

        var number = ShortNumerics ? Utils.ToShortNumText(Count) : $"{Count}";
        return CountStyle switch
        {
            ItemCountStyle.COMMON => number,
            ItemCountStyle.X => "x" + number,
            ItemCountStyle.PLUS => "+" + number,
            ItemCountStyle.INFINITY => "∞",
            ItemCountStyle.CUSTOM => CustomNeedLocalize ? Utils.Localize(customFormat, number) : string.Format(customFormat, number),
            _ => null,
        };
    }

    private void PopCount()
    {
        // The target builds on the present scale, so a pop begun during another would compound,
        // 1.1 to 1.21, and return to the wrong size.
        if (count?.SceneObject is { } text && _pop is not { IsActive: true })
            _pop = text.TweenScale(text.LocalScale * POP_SCALE, POP_TIME).SetEase(Ease.InOutQuad).SetLoops(2, LoopType.Yoyo);
    }
}
