namespace Borlex.Network;

/// <summary>An answer that the pipeline hands over as raw text.</summary>
public interface INotJsonResponse
{
    string? ResponseText { get; set; }
}
