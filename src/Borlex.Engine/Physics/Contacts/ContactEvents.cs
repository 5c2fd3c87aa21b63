/*
 * Crosses two kinds, collision and trigger, with three phases, so that masking a kind with a phase
 * leaves one callback: Triggers & Enters is 8.
 */
namespace Borlex.Engine;

/// <summary>The contact callbacks, as a set.</summary>
[Flags]
internal enum ContactEvents
{
    None = 0,
    CollisionEnter = 1,
    CollisionStay = 2,
    CollisionExit = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
    Collisions = CollisionEnter | CollisionStay | CollisionExit,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
    Enters = CollisionEnter | TriggerEnter,
    Stays = CollisionStay | TriggerStay,
    Exits = CollisionExit | TriggerExit,
}
