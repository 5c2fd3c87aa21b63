namespace Borlex.Gameplay;

// TODO: the playfield of a challenge.
public sealed class PlayfieldChallengeView : PlayfieldView;
