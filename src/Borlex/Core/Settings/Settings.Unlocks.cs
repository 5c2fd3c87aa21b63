namespace Borlex.Core;

// A feature opens once the player's level, chapter and count of ended levels have all reached its three numbers.
public sealed partial class Settings
{

}
