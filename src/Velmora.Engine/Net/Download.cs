using System.Text;

namespace Velmora.Engine.Net;

/// <summary>A request under way. A routine yields <see cref="Done"/> and then reads the <see cref="Answer"/>.</summary>
public sealed class Download(Task<WebAnswer> work)
{
    public Wait Done => Wait.Until(() => work.IsCompleted);

    public WebAnswer Answer =>
        work.IsCompleted ? work.Result : throw new InvalidOperationException("The request is still under way.");
}

public sealed record WebAnswer
{
    /// <summary>Why the request failed, for the log; null when it succeeded.</summary>
    public string? Error { get; init; }
    public byte[] Body { get; init; } = [];
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
