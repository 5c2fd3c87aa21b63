namespace Borlex.Engine;

/// <summary>What can happen to an advert. No network reports all of these.</summary>
public enum AdEvent
{
    Loaded,
    Unavailable,
    LoadFailed,
    Opened,
    Presented,
    ShowFailed,
    Started,
    Ended,
    Impression,
    Paid,
    Clicked,
    LeftApplication,
    Rewarded,
    Closed,
}
