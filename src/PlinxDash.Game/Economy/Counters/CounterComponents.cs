namespace PlinxDash.Game;

/// <summary>The icon beside a counter's text: earnings fly to it, and it jumps when the amount changes.</summary>
public struct CurrencyUIImageComp : IComponent
{
    public Entity imageEntity;
}

/// <summary>Links a counter's text to its icon's entity.</summary>
public sealed class CurrencyUIImageSerialized : SerializedComponent<CurrencyUIImageComp>
{
    public SceneObjectEntity imageEntity = null!;

    public override CurrencyUIImageComp GetComponent() => new() { imageEntity = imageEntity.entity };
}

/// <summary>A canvas that stays in front of whichever camera is the main one.</summary>
public struct CurrencyCanvasComp : IComponent
{
    public Canvas canvas;
}

/// <summary>A source of flying icons that the game drives itself.</summary>
public struct CustomCurrencySpawnerComp : IComponent
{
    /// <summary>The popup that it belongs to, if any; found when it is created.</summary>
    public Entity popupEntity;

    /// <summary>
    /// The landing sound on rising steps of the scale, lowest first: a shower climbs them and comes back down, a step a
    /// frame. None for a silent landing.
    /// </summary>
    public AudioClip[] landingSounds;

    public int landingRun;
    public float lastLandingAt;

    /// <summary>The sound of a shower's landing in the frame of that number, counted from 0.</summary>
    public static T OfRun<T>(T[] steps, int run)
    {
        int turn = Math.Max(1, 2 * (steps.Length - 1));
        int place = run % turn;
        return steps[place < steps.Length ? place : turn - place];
    }
}
