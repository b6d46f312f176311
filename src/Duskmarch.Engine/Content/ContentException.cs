namespace Duskmarch.Engine.Content;

/// <summary>A content file is missing or wrong. The message names the file and the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(field is null ? $"content/{file}: {problem}" : $"content/{file}: {field}: {problem}");
