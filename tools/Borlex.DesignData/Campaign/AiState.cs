namespace Borlex.DesignData;

/// <summary>The states of an enemy's mind. The names are the game's codes, and the numbers their ids.</summary>
internal enum AiState
{
    idle = 1,
    move_to_player,
    move_cross_map,
    attack,
    attack_0,
    attack_1,
    attack_2,
    attack_3,
    teleport_to_player,
    random_move,
    move_to_resp,
    move_to_player_and_attack,
    move_to_player_and_attack_0,
    move_to_player_and_attack_1,
    move_to_player_and_attack_2,
    random_move_and_attack,
    random_move_and_attack_0,
    random_move_and_attack_1,
    random_move_and_attack_2,
}
