/*
 * Registers guest devices, ties them to game accounts and checks the keys that both come back
 * with. A device, a social link and an account each have a table in _state; the first two lead to
 * an account by its uid. Post picks the method by the address and runs it under its lock. A
 * refusal is thrown and becomes the answer's error, but what the method had changed by then is
 * still saved.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

// An id that the server does not know is taken at its word, and must then keep to its key: losing the pretend server's file must
// not lock the player out of the profile on the device.
public sealed partial class PretendServer
{
    /// <summary>
    /// Counted in hex digits, so a key holds 16 random bytes.
    /// </summary>
    private const int KEY_LENGTH = 32;

    private static string NewKey() => RandomNumberGenerator.GetHexString(KEY_LENGTH, lowercase: true);

    /// <summary>
    /// A member that is absent, null or empty refuses the request.
    /// </summary>
    private static string Required(JObject request, string member) =>
        (string?)request[member] is { Length: > 0 } value ? value : throw new RequestRefusedException($"No {member}");

    private static JObject Keys(ServerAccount account) => new() { ["uid"] = account.Uid, ["auth_key"] = account.Key };

    private static JObject WithProfile(JObject answer, ServerAccount account)
    {
        if (account.Profile != null)
            answer["profile"] = account.Profile;
        return answer;
    }

    /// <summary>
    /// The device has no account yet; GetProfile gives it one.
    /// </summary>
    private JObject Register(JObject request)
    {
        var muid = _state.NewId();
        var device = _state.Devices[muid] = new ServerDevice(NewKey());
        return new JObject { ["muid"] = muid, ["mauth_key"] = device.Key, ["gdpr"] = AskConsent };
    }

    private JObject GetProfile(JObject request)
    {
        var device = GetDevice(request);
        // Only the first call draws an id. Later ones find the same account, and the fresh key
        // passed below is dropped.
        device.Uid ??= _state.NewId();
        return Keys(GetOrAddAccount(device.Uid, NewKey()));
    }

    /// <summary>The first look-up of a social account binds it to the asker; a request without "info" moves the device to it.</summary>
    private JObject Authorize(JObject request)
    {
        var asker = SignIn(request);
        var device = GetDevice(request);
        var token = Encoding.UTF8.GetBytes($"{Required(request, "auth_sn")}:{Required(request, "auth_token")}");
        var link = Convert.ToHexStringLower(SHA256.HashData(token));
        // An existing link stays as it is: if 1001 bound the token and 1002 asks, the owner is
        // 1001.
        _state.Links.TryAdd(link, asker.Uid);
        var owner = _state.Accounts[_state.Links[link]];

        var answer = Keys(owner);
        answer["level"] = owner.Level;
        answer["fn"] = owner.Profile?.SelectToken("info.fn");
        answer["rt"] = (long?)owner.Profile?["last_action_tm"] ?? 0;
        // The member's presence decides, whatever its value.
        if (request.ContainsKey("info"))
            return answer;

        device.Uid = owner.Uid;
        return WithProfile(answer, owner);
    }

    private JObject UpdateLink(JObject request)
    {
        var account = SignIn(request);
        return (bool?)request["need_profile"] == true ? WithProfile([], account) : [];
    }

    private JObject Unlink(ServerAccount account)
    {
        _state.Remove(account);
        return new JObject { ["success"] = true };
    }

    /// <summary>
    /// An unknown uid gets an account with the key it brought, so the comparison passes; a known
    /// one must match the stored key.
    /// </summary>
    private ServerAccount SignIn(JObject request)
    {
        var key = Required(request, "auth_key");
        var account = GetOrAddAccount(Required(request, "uid"), key);
        return account.Key == key ? account : throw new RequestRefusedException("Wrong auth key");
    }

    private ServerDevice GetDevice(JObject request)
    {
        var (muid, key) = (Required(request, "muid"), Required(request, "mauth_key"));
        _state.Devices.TryAdd(muid, new ServerDevice(key));
        return _state.Devices[muid].Key == key ? _state.Devices[muid] : throw new RequestRefusedException("Wrong mobile auth key");
    }

    /// <summary>
    /// The key matters only for a new account. An existing one comes back with its own, which is
    /// why SignIn compares afterwards.
    /// </summary>
    private ServerAccount GetOrAddAccount(string uid, string key)
    {
        _state.Accounts.TryAdd(uid, new ServerAccount(uid, key, Now));
        return _state.Accounts[uid];
    }
}
