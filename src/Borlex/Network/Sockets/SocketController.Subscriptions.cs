using System.Text;

namespace Borlex.Network;

/// <summary>
/// The server answers each subscription in turn, taking it with an array of "subscribe" and the channel's name, or refusing it
/// with an error, as a server that the account may not read the channel from does. A refused channel is asked for again, at the
/// pace of the back-off, until the server takes it or the game gives it up.
/// </summary>
public sealed partial class SocketController
{
    private static ReadOnlySpan<byte> SUBSCRIBED_ANSWER => "subscribe"u8;

    /// <summary>The subscriptions sent on this connection that the server has not answered yet, oldest first.</summary>
    private readonly List<string> _unanswered = [];

    private readonly HashSet<string> _refused = [];
    private PushBackOff _refusalBackOff = new();

    /// <summary>The refused channels are to be asked for again after a wait.</summary>
    private bool _isRetryDue;

    private AnswerPart _answer;

    /// <summary>Where the next block stands in what the server sends.</summary>
    private enum AnswerPart
    {
        None,

        /// <summary>The first block of an array: the kind of answer or message.</summary>
        Kind,

        /// <summary>The channel that a subscription answer names.</summary>
        SubscribedChannel,
    }

    private void SendSubscribe(string channelName) =>
        SendCommand(COMMAND_SUBSCRIBE, channelName).Then(() => _unanswered.Add(channelName));

    private void FollowAnswer(byte[] frame)
    {
        var part = _answer;
        _answer = AnswerPart.None;
        if (part == AnswerPart.Kind && frame.AsSpan().SequenceEqual(SUBSCRIBED_ANSWER))
            _answer = AnswerPart.SubscribedChannel;
        else if (part == AnswerPart.SubscribedChannel)
            OnSubscribed(Encoding.UTF8.GetString(frame));
    }

    private void OnSubscribed(string channelName)
    {
        _unanswered.Remove(channelName);
        if (!_refused.Remove(channelName))
            return;

        GameLogger.Info($"{TAG} {Settings.Host}:{Settings.Port} took the subscription to {channelName}");
        if (_refused.Count == 0)
            _refusalBackOff = new PushBackOff();
    }

    /// <summary>An error answers the oldest subscription still unanswered; one that comes while none is, answered another command.</summary>
    private void OnRefused(string reason)
    {
        if (_unanswered.Count == 0)
            return;

        var channelName = _unanswered[0];
        _unanswered.RemoveAt(0);
        if (!_channels.Exists(channel => channel.Name == channelName))
            return;

        _refused.Add(channelName);
        if (_isRetryDue)
            return;

        _isRetryDue = true;
        var delay = _refusalBackOff.Next();
        GameLogger.Warning($"{TAG} {Settings.Host}:{Settings.Port} refused the subscription to {channelName} ({reason}); asking again after {PushBackOff.Describe(delay)} sec");
        Utils.Wait(delay).Then(RetryRefused);
    }

    /// <summary>Over a connection that is down, the one that replaces it subscribes every recorded channel anyway.</summary>
    private void RetryRefused()
    {
        _isRetryDue = false;
        if (_isDisposed || !IsConnected)
            return;

        foreach (var channelName in _channels.Select(channel => channel.Name).Where(_refused.Contains).Distinct().ToList())
            SendSubscribe(channelName);
    }

    private void Forget(string channelName, string poolName)
    {
        _channels.Remove((channelName, poolName));
        if (!_channels.Exists(channel => channel.Name == channelName))
            _refused.Remove(channelName);
    }

    /// <summary>A new connection has answered nothing yet.</summary>
    private void ForgetAnswers()
    {
        _unanswered.Clear();
        _answer = AnswerPart.None;
    }
}
