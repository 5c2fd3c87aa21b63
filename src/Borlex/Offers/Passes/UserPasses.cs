namespace Borlex.Offers;

// TODO: the client model of the passes.
public sealed class UserPasses
{
    public void Update(ServerPasses passes) { }
}
