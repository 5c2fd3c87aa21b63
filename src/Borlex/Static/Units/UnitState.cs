namespace Borlex.Static;

/// <summary>The AI states; the member names are the codes of the design file.</summary>
public enum UnitState
{
    DEFAULT = 0,
    idle = 1,
    move_to_player = 2,
    move_cross_map = 3,
    attack = 4,
    attack_0 = 5,
    attack_1 = 6,
    attack_2 = 7,
    attack_3 = 8,
    teleport_to_player = 9,
    random_move = 10,
    move_to_resp = 11,
    move_to_player_and_attack = 12,
    move_to_player_and_attack_0 = 13,
    move_to_player_and_attack_1 = 14,
    move_to_player_and_attack_2 = 15,
    random_move_and_attack = 16,
    random_move_and_attack_0 = 17,
    random_move_and_attack_1 = 18,
    random_move_and_attack_2 = 19,
}
