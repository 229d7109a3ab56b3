namespace PlinxDash.Game;

/// <summary>On a tapped slide, until the next input pass.</summary>
public struct SlideClickedComp : IComponent;

/// <summary>Answers a tap on a slide: the dudes of its colour that may leave wave.</summary>
public sealed class SlideClickedSystem : LevelSystem
{
    private const float MaxWaveStart = 0.1f;

    public void Update() => Q().Include<SlideClickedComp>().For(WaveStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<SlideComp> WaveStep => field ??= (ref SlideComp slide) => Wave(slide.type);

    private void Wave(Template type)
    {
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
        {
            var dude = Board.GetCell(cell);
            if (dude.IsAliveWith<ItemComp>() && dude.GetComponent<ItemComp>().type == type && MayLeave(dude))
                dude.GetAnimator().Play(AnimC.StateHash.Base_Layer_HandShake, GameRandom.Range(0f, MaxWaveStart));
        }
    }

    private static bool MayLeave(Entity dude) =>
        dude.HasComponent<SelectableComp>()
        || (
            dude.HasComponent<ConnectedDudeComp>() && ConnectedDudeSystem.PartnerOf(dude).HasComponent<SelectableComp>()
        );
}
