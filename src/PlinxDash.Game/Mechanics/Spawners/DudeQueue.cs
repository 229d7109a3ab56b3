namespace PlinxDash.Game;

/// <summary>The dudes that a hut or a pipe still holds, and the label that counts them.</summary>
public struct DudeQueue
{
    public Text3D dudeLabel;

    /// <summary>As authored, in the order in which they come out.</summary>
    public Template[] types;
    public Template[] dudeSpawnArray;
    public int dudeSpawnArrayIndex;

    /// <summary>The count that the label shows; it follows <see cref="changedTextCount"/> a frame later.</summary>
    public int dudeTextCount;
    public int changedTextCount;

    public readonly bool HasNext => dudeSpawnArrayIndex < dudeSpawnArray.Length;

    /// <summary>The queue as a level starts with it.</summary>
    public readonly DudeQueue Filled()
    {
        dudeLabel.Text = $"{types.Length}";
        return this with
        {
            dudeSpawnArray = [.. types],
            dudeSpawnArrayIndex = 0,
            dudeTextCount = types.Length,
            changedTextCount = types.Length,
        };
    }

    public Template TakeNext() => dudeSpawnArray[dudeSpawnArrayIndex++];

    public void RefreshLabel() => dudeLabel.CatchUp(ref dudeTextCount, changedTextCount);
}
