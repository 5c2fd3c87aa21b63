namespace Borlex.Core;

/// <summary>The game's bus events.</summary>
public static class GameEvents
{
    /// <summary>A soft reload is about to dispose the models.</summary>
    public sealed class DeleteDataOnGameReload : Event;

    public sealed class SomeProductInintedEvent(string productId) : Event
    {
        public string ProductId { get; } = productId;
    }

    public sealed class UserAdsUpdated : Event;

    public sealed class UserAdsWatchStatusUpdate(AdUpdateStatus status = AdUpdateStatus.None) : Event
    {
        public AdUpdateStatus Status { get; } = status;
    }

    public sealed class UserCommunityMembershipUpdated : Event;

    public sealed class UserDataUpdateEvent : Event;
}
