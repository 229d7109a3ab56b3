namespace PlinxDash.Game;

/// <summary>The number on an obstacle, which keeps the value that it shows apart from the true one.</summary>
public static class CounterLabel
{
    /// <summary>Rewrites the label if it is out of date, and tells whether it was.</summary>
    public static bool CatchUp(this Text3D label, ref int shown, int current)
    {
        if (shown == current)
            return false;
        shown = current;
        label.Text = $"{current}";
        return true;
    }
}
