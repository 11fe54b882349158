namespace Tesvinor.Platform.Content;

/// <summary>A content file is missing or malformed. The message names the file and, where there is one, the line.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");
