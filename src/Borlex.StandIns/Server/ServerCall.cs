using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>
/// One request as a feature sees it: whose it is, the answer so far, and the server's time in Unix seconds, with how far a setting
/// of the clock has taken it back since the account's last request: a feature moves its timers back by as much, or forward when
/// it is below zero, as the clock has come forward over time that the account has already seen.
/// </summary>
public sealed record ServerCall(ServerAccount Account, JObject Answer, long Now, long RanBack = 0)
{
    /// <summary>The answer's user block, where ad points go. Created on first use.</summary>
    public JObject User => Child(Answer, "user");

    /// <summary>The answer's offer records by id. Created on first use.</summary>
    public JObject Offers => Child(Child(Child(Answer, "serv"), Account.Uid), "actions");

    /// <summary>What a feature remembers about this account; it is saved with it.</summary>
    public JObject StateOf(string feature) => Child(Account.FeatureState, feature);

    private static JObject Child(JObject parent, string name) => (JObject)(parent[name] ??= new JObject());
}
