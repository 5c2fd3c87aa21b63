namespace Borlex.Platform;

/// <summary>A kind of notification: what it says and, from the player's state at its creation, when it is due.</summary>
public class MobileNotificationDataBase(int id, string name = "notification_default")
{
    public int Id { get; protected set; } = id;

    public virtual string Name { get; set; } = name;

    public virtual string Key => Name + "_title_1";

    public virtual string Channel => "General";

    public virtual string Title => TitleOrGameName(Key);

    public virtual string Text => $"{Name}_desc_1".Localize();

    /// <summary>Unix seconds; 0 when the notification is not wanted.</summary>
    public virtual long Time { get; set; }

    public virtual string SmallIcon { get; set; } = "general_small";

    public virtual string BigIcon { get; set; } = "general";

    protected static long Now => MobileNotification.TimeNow;

    protected static string TitleOrGameName(string key) =>
        Game.Localization.ContainsKey(key) && key.Localize() is { Length: > 0 } title ? title : "game_name".Localize();
}
