namespace Borlex.UI;

/// <summary>Why a message box was raised. It names the box in the server's event log and does not change its look.</summary>
public enum InfoWindowType
{
    EMPTY_ADVERT,
    QUERY_ERROR,
    LOAD_SAVED_GAME,
    SN_CONNECT,
    SN_LOGOUT,
    SN_DISCONNECT,
    SECOND_GAME_COPY,
    SYNC_PROFILE,
    SERVER_MESSAGE,
    MERGE_NON_COMMON,
    CHANGE_PROFILE,
    SAVE_FAILED,
    LOAD_FAILED,
}
