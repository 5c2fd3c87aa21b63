namespace Borlex.Engine;

/// <summary>One ad unit of an <see cref="IAdNetwork"/>. Each load is good for one show.</summary>
public interface INetworkAd
{
    event Action<AdReport>? Reported;

    AdResponse? Response { get; }

    void Load(AdRequest request);

    void Show();
}
