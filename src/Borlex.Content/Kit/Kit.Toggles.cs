namespace Borlex.Content;

public static partial class Kit
{
    extension(UiRect parent)
    {
        /// <summary>A line of the settings: an icon, a caption and a switch. The whole line takes the tap.</summary>
        public SettingsToggler Switch(Sprite? icon = null)
        {
            var line = parent.Strip(Surface.Plate, 20f).Named("Switch");
            if (icon != null)
                line.Icon(icon, 64f);
            var caption = line.Label(40f).Wide().Align(Anchor.Left);
            var state = line.Label(30f).Tint(Palette.Muted);
            var track = line.Backing(Surface.Pill).Sized(140f, 68f);
            var off = track.Picture(Art.At("UI/Bars/Slate")).Fill(6f).Tint(Palette.Muted).Scaled();
            var on = track.Picture(Art.At("UI/Bars/Green")).Fill(6f).Scaled();
            var knob = track.Layer().Fill(34f, 34f, 0f, 0f).Picture(Art.Shape("Knob"));

            // The button takes the press, so that a drag over the line does not flip it.
            var button = line.Layer("Tap").AsButton().With(tap => tap.NeedAnimateOnClick = false);
            return line.Add(new SettingsToggler
            {
                _captionText = caption,
                _onOffText = state,
                handlerOn = on.UiRect,
                handlerOff = off.UiRect,
                _slider = track.Add(new Slider { HandleRect = knob.UiRect, Interactable = false }),
                _button = button,
            });
        }

        /// <summary>A box with a tick, and a caption.</summary>
        public BasicToggle Checkbox(string? key = null)
        {
            var row = parent.Row(16f).Named("Checkbox").TapArea();
            var tick = row.Picture(Art.Of(Rarity.Empty)).Sized(68f).With(box => box.PixelScale = 0.6f).UiRect.Icon(Art.Icon("Check"), 76f);
            var caption = row.Label(BODY, key);
            return row.Add(new BasicToggle { _graphicOn = tick.On(Anchor.Center, 6f, 6f).UiRect, _text = caption });
        }
    }
}
