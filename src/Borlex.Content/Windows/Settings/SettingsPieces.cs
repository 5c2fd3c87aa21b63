namespace Borlex.Content;

/// <summary>What the settings and the pause menu both show.</summary>
internal static class SettingsPieces
{
    extension(UiRect parent)
    {
        /// <summary>The switches. Their <c>Footer</c> must follow.</summary>
        public SettingsPanel Switches(bool withNotifications)
        {
            var column = parent.Column(10f).Named("Switches");
            return column.Add(new SettingsPanel
            {
                _music = column.Switch(Art.Icon("Music")),
                _sound = column.Switch(Art.Icon("Sound")),
                _notifications = withNotifications ? column.Switch(Art.Icon("Bell")) : null,
                _vibration = column.Switch(Art.Icon("Vibration")),
                _joystick = column.Switch(Art.Icon("Joystick")),
            });
        }

        /// <summary>The player's id and the version, in small print.</summary>
        public void Footer(SettingsPanel panel)
        {
            var row = parent.Row().Wide();
            panel._uid = row.Label(Kit.SMALL).Wide().Align(Anchor.Left).Tint(Palette.Muted);
            panel._version = row.Label(Kit.SMALL).Wide().Align(Anchor.Right).Tint(Palette.Muted);
        }
    }
}
