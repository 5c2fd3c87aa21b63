namespace Borlex.Tutor;

/// <summary>The features that a tutorial announces.</summary>
public enum TutorFeature
{
    UNKNOWN,
    EVOLVE,
    SHOP,
    EQUIP,
    PATROL,
    TASKS_AND_ACHIEVEMENTS,
    DAILY_REWARDS,
    PERIOD_OFFERS,
    BATTLE_PASS,
    DAILY_SHOP,
    QUICK_EARNINGS,
    CHALLENGE,
}
