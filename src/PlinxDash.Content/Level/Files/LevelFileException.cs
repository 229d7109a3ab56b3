namespace PlinxDash.Content;

/// <summary>A level file is wrong. The message names the file, the place and the reason.</summary>
public sealed class LevelFileException(string file, int line, int column, string reason)
    : Exception($"{file}{LevelFile.Extension}, line {line}, column {column}: {reason}");
