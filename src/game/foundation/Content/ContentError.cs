namespace Orvik.Content;

/// <summary>One mistake in a content file. <paramref name="Line"/> is 0 when the mistake has no one line.</summary>
public sealed record ContentError(string File, int Line, string Entry, string Message)
{
    public override string ToString() =>
        $"{File}{(Line > 0 ? $":{Line}" : "")}: {(Entry.Length > 0 ? $"{Entry}: " : "")}{Message}";
}

public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception($"The content has {errors.Count} error(s):\n{string.Join('\n', errors)}")
{
    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
