namespace Borlex.Core;

/// <summary>The templates that a level is built from. Each is looked up by path, so that it is built when first needed.</summary>
public sealed partial class PlayfieldFactory
{
    public PlayfieldView PlayfieldViewTemplate => Templates.Get<PlayfieldView>("Playfield/PlayfieldView");

    public PlayfieldView PlayfieldChallengeViewTemplate => Templates.Get<PlayfieldView>("Playfield/PlayfieldChallengeView");

    // TODO: the player, pickups, tiles, ability views and equipment effects.
}
