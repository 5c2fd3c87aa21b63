/*
 * Sends one user block from a loopback push server to a subscribed game and checks how its item
 * counts are taken, with and without an is_local flag in the envelope.
 */
namespace Borlex.Tests.Network;

/// <summary>What a push carries reaches the player as a server's answer would, whatever the push says of itself.</summary>
public sealed class PushContentTests : NetworkTest
{
    public PushContentTests() => Start();

    [Theory]
    [InlineData("")]
    [InlineData("\"is_local\": true,")]
    public void Pushed_block_is_screened_as_a_saved_profile(string envelope)
    {
        using var server = new LoopbackPushServer();
        Services.Provide(server.ClientSockets);
        UserSockets.Init(server.Settings);
        Game.User.Sockets!.Subscribe(new ServerSocketChannel { Name = "a", ServerId = "main", Pool = "pool" });
        WaitFor(() => !server.Clients.IsEmpty);
        // Differs from the present count, so the wait below ends only once the block has been
        // applied, and the gold count sent with it can then be checked.
        var gems = Game.User.Items.Money2 + 7;

        server.Clients.Single().Push($$"""{ {{envelope}} "user": {"items": {"{{Gold.Id}}": -5, "{{Gems.Id}}": {{gems}} } } }""");
        WaitFor(() => Game.User.Items.Money2 == gems);

        Assert.Equal(0, Game.User.Items.Money1);
        var line = $"the count -5 of user.items.{Gold.Id} is read as 0";
        Assert.Contains(Host.Errors, entry => entry.Message.Contains(line, StringComparison.Ordinal));
    }
}
