/*
 * Holds one model per uid, so that repeated server blocks for a player update the same object. The
 * CreateUser overloads wrap their input into a ServerUser and end in the first one, which finds or
 * makes the model and then applies the block. Whether a new model is listed in All is the caller's
 * choice through needCache. Dispose empties the registry and frees what it held.
 */
namespace Borlex.Core;

/// <summary>The registry of player models by uid.</summary>
public sealed class GlobalUsers : IDisposable
{
    private const string AVATAR_BASE_URL = "https://avatars.borlex.example/";
    private const int DIGITS = 10;
    private const int FAKE_MIN_LEVEL = 20;
    private const int FAKE_LEVEL_SPREAD = 20;

    private static readonly string[] FirstNames = ["Ada", "Boris", "Carla", "Dmitri", "Elif", "Femi"];
    private static readonly string[] LastNames = ["Auger", "Basalt", "Cinder", "Drift", "Ember", "Flint"];

    public Dictionary<string, UserData> All { get; } = [];

    public AssetManagerCache Cache { get; } = new();

    public void Init(UserData currentUser) => All[currentUser.Uid] = currentUser;

    public UserData? GetByUid(string uid) => All.GetValueOrDefault(uid);

    /// <summary>
    /// Only takes the model off the list; it is not freed here. Null is ignored.
    /// </summary>
    public void Remove(UserData? user)
    {
        if (user != null)
            All.Remove(user.Uid);
    }

    /// <summary>Updates the model of the block's uid, making one when there is none; null for a block that names no uid.</summary>
    public UserData? CreateUser(ServerUser? serverUser, bool needCache, bool byServer)
    {
        // Covers a null block, a block without Info and an Info without a uid in one test.
        if (serverUser?.Info?.Uid is not { } uid)
            return null;

        // The current player is matched first, so the block reaches Game.User even when Init has
        // not listed that model.
        var user = uid == Game.User.Uid ? Game.User : GetByUid(uid);
        if (user == null)
        {
            user = new UserData(uid);
            user.Init();
            // A model made without needCache is unknown to later calls, so the next block for the
            // same uid makes another one.
            if (needCache)
                All[uid] = user;
        }

        user.Update(serverUser, byServer);
        return user;
    }

    public UserData? CreateUser(string uid, bool needCache, bool byServer) =>
        CreateUser(new ServerUserInfo { Uid = uid }, needCache, byServer);

    public UserData? CreateUser(ServerUserInfo info, bool needCache, bool byServer) =>
        CreateUser(new ServerUser { Info = info }, needCache, byServer);

    /// <summary>A made-up player, who is not registered.</summary>
    public UserData? CreateFakeUser()
    {
        var block = new ServerUser
        {
            Info = MadeUp($"-{Rng.Range(0, DIGITS)}", FirstNames.RandomElement(), LastNames.RandomElement(), Rng.Range(0, DIGITS)),
            PlayerData = new ServerPlayerData { LevelId = FAKE_MIN_LEVEL + Rng.Range(0, FAKE_LEVEL_SPREAD) },
        };
        // The uid is looked up like a real one, but a new model is not listed, so drawing the same
        // uid twice gives two separate models.
        return CreateUser(block, needCache: false, byServer: false);
    }

    /// <summary>The current player, followed by two built-in ones.</summary>
    public List<UserData?> GetTestUsers() =>
    [
        Game.User,
        CreateUser(MadeUp("test-1", "Tess", "Tunnel", avatar: 1), needCache: true, byServer: false),
        CreateUser(MadeUp("test-2", "Theo", "Trench", avatar: 2), needCache: true, byServer: false),
    ];

    public void Dispose()
    {
        // Another player's model refuses to be freed while it is listed.
        var users = All.Values.ToList();
        // Values is a live view of the dictionary, so without the copy in users this call would
        // leave nothing to free.
        All.Clear();
        foreach (var user in users)
            user.Free(forceCurrent: true);
    }

    private static ServerUserInfo MadeUp(string uid, string? firstName, string? lastName, int avatar) =>
        new() { Uid = uid, FirstName = firstName, LastName = lastName, AvatarURL = $"{AVATAR_BASE_URL}{avatar}.jpg" };
}
