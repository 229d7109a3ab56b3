/*
 * Draws the running race in the open popup, frame by frame and in a fixed order: medals are put on
 * their lines, racers' levels are handed to the lines, and the models are eased towards their
 * targets. The event data's racer array drives all three steps, and a line finds its racer through
 * racerID. Progress is left on the line as isMovingDone, isRaceLineDone and PoolRaceLineDoneComp,
 * from which the popup's finish routine learns that the swimming has stopped. Only lastShownLevel
 * is written back to the racers and saved.
 */
namespace PlinxDash.Game;

/// <summary>
/// The race popup's lines: each racer swims along its line as far as its levels take it, after the line's delay and
/// from where the popup last showed it; a finished racer swims past the finish and rests there with its medal and its
/// claim, for as long as the popup is open.
/// </summary>
public sealed class PoolRaceLineSystem : SystemBase
{
    /// <summary>
    /// A plain distance along X; a medal that shifts by less is still placed but leaves the bubbles
    /// open.
    /// </summary>
    private const float MedalMoved = 0.01f;
    /// <summary>
    /// Compared with squared distances, so it stands for 0.01 units from the target.
    /// </summary>
    private const float Arrived = 0.0001f;

    private static PoolRaceEventData Data => PoolRaceEventData.Get();

    /// <summary>A critically damped step towards the target, which never overshoots it.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        // The floor keeps the division below finite when the smooth time is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        // Approximates e to the power of -x for x of zero or more: x = 0.2 gives 1 / 1.22108 =
        // 0.819.
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        // From 0 towards 10 at rest, with smoothTime 0.2 and dt 0.02, omega is 10, change -10 and
        // temp -2, so the output is 10 - 12 * 0.819 = 0.17 and the velocity becomes 16.4.
        var output = target + (change + temp) * exp;
        // A positive dot product means that the step ended beyond the target; it is then cut back
        // to the target, and the velocity is dropped so that the next step does not carry on past
        // it.
        if (Vector3.Dot(target - current, output - target) > 0)
        {
            output = target;
            velocity = Vector3.Zero;
        }
        return output;
    }

    public void Update()
    {
        // With no racers the array is empty, and looking up a line's racerID in it would throw.
        if (Q().Include<PoolRacePopUpComp>().IsEmpty() || Data.poolRaceRacers.Length == 0)
            return;
        UpdateMedals();
        UpdateProgress();
        UpdateModels();
    }

    /// <summary>Puts each medal on its standing's line, and closes the bubbles when one of them had to move.</summary>
    private void UpdateMedals()
    {
        var racers = Data.poolRaceRacers;
        Q()
            .For(
                (ref PoolRacePopUpComp popup) =>
                {
                    var moved = false;
                    foreach (var lineEntity in popup.raceLineEntities)
                    {
                        if (!lineEntity.IsAlive() || !lineEntity.HasComponent<PoolRaceLineComp>())
                            continue;
                        var line = lineEntity.GetComponent<PoolRaceLineComp>();
                        var standing = racers[line.racerID].currentStanding;
                        // Standings count from 1: standing 1 takes medalButtons[0], while 0 or 4
                        // has no medal to place.
                        if (standing is < 1 or > 3)
                            continue;
                        var medal = popup.medalButtons[standing - 1].Transform;
                        var place = line.medalPoint.Position;
                        // Measured before the medal is placed, since afterwards the difference
                        // would be zero.
                        moved |= MathF.Abs(medal.Position.X - place.X) > MedalMoved;
                        medal.Position = place;
                    }
                    if (moved)
                        popup.CloseContents();
                }
            );
    }

    private void UpdateProgress()
    {
        var racers = Data.poolRaceRacers;
        var toWin = PoolRaceEventSettings.Instance.levelCountToWin;
        var dt = Time.Delta;
        var seen = false;
        Q()
            .For(
                (ref PoolRaceLineComp line) =>
                {
                    var racer = racers[line.racerID];
                    // The isRaceLineDone test keeps the label hidden once ShowFinish has switched
                    // it off.
                    if (racer.currentLevel > 0 && !line.isRaceLineDone)
                    {
                        line.raceLineCurrentLevel.Object.SetActive(true);
                        line.raceLineCurrentLevelText.Text = $"{Math.Min(racer.currentLevel, toWin)}";
                    }
                    // The timer stands on the left because && skips its right side, not its left:
                    // the delay has to run on even while there is no new level to show.
                    if (line.raceLineDelayTimer.Update(dt) && racer.currentLevel != racer.lastShownLevel)
                    {
                        line.moveTargetLevel = racer.lastShownLevel = racer.currentLevel;
                        seen = true;
                    }
                }
            );
        // One save after the loop covers all the lines that changed in this frame.
        if (seen)
            PoolRaceEventData.Save();
    }

    private void UpdateModels()
    {
        var racers = Data.poolRaceRacers;
        var dt = Time.Delta;
        var finishes = new List<int>();
        Q()
            .Exclude<PoolRaceLineDoneComp>()
            .For(
                (Entity lineEntity, ref PoolRaceLineComp line) =>
                {
                    var racer = racers[line.racerID];
                    var model = line.raceLineModelEntity;
                    if (!model.IsAlive())
                        return;
                    var target = racer.RaceFinished
                        ? line.raceLineModelEndTransform.Position
                        : line.GetTargetMovePosWorld();
                    var transform = model.GetTransform();
                    // Taken by reference, so that the velocity SmoothDamp writes is still there in
                    // the next frame.
                    ref var character = ref model.GetComponent<PoolRaceRaceLineCharacterComp>();
                    transform.Position = SmoothDamp(
                        transform.Position,
                        target,
                        ref character.velocity,
                        character.smoothTime,
                        dt
                    );
                    line.raceLineCurrentLevel.Position = transform.Position;
                    var distance = Vector3.DistanceSquared(transform.Position, target);
                    // Worked out anew each frame, so it turns false again when a new level moves
                    // the target away.
                    line.isMovingDone = distance < Arrived;
                    if (!racer.RaceFinished)
                        return;

                    var start = line.raceLineModelParentTransform.Position;
                    // Squared distances from the start compare like plain ones: with the finish 10
                    // away, a model at 10.5 gives 110.25 > 100. The end transform has to lie
                    // farther out than the finish, or the line would come to rest without
                    // ShowFinish having run.
                    var pastTheFinish =
                        Vector3.DistanceSquared(transform.Position, start)
                        > Vector3.DistanceSquared(line.raceLineModelTargetTransform.Position, start);
                    if (pastTheFinish && !line.isRaceLineDone)
                    {
                        ShowFinish(lineEntity, ref line, racer);
                        if (racer.TopThree)
                            finishes.Add(racer.currentStanding);
                    }
                    // The component takes the line out of this query, so its model is no longer
                    // moved.
                    if (distance < Arrived)
                        lineEntity.AddComponent<PoolRaceLineDoneComp>();
                }
            );
        foreach (var standing in finishes)
            PlayMedal(standing);
    }

    /// <summary>
    /// Runs once per line, because it sets the isRaceLineDone flag that its caller tests first.
    /// </summary>
    private void ShowFinish(Entity lineEntity, ref PoolRaceLineComp line, PoolRaceRacer racer)
    {
        if (lineEntity.HasComponent<PoolRaceLinePlayerComp>())
            lineEntity.GetComponent<PoolRaceLinePlayerComp>().winParticleGO.SetActive(true);
        var standing = racer.currentStanding;
        if (racer.TopThree)
        {
            Q().For((ref PoolRacePopUpComp popup) => popup.CloseContent(standing));
            line.ShowClaimButton(standing);
            line.raceResultMaskAnimator.Play(AnimC.StateHash.Base_Layer_PoolRaceClaimButton, normalizedTime: 0);
        }
        line.raceLineCurrentLevel.Object.SetActive(false);
        line.isRaceLineDone = true;
    }

    /// <summary>The popup's medal of the standing flies onto the line and then hides.</summary>
    private void PlayMedal(int standing)
    {
        Q()
            .For(
                (ref PoolRacePopUpComp popup) =>
                {
                    var medal = popup.medalAnimator[standing - 1];
                    medal.CrossFade(AnimC.StateHash.Base_Layer_Medals, 0);
                    medal.TvoAddListener(AnimC.StateHash.Base_Layer_Medals, 1, () => medal.Object.SetActive(false));
                }
            );
    }
}
