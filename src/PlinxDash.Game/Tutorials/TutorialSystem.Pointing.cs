using System.Collections;

namespace PlinxDash.Game;

// While a fake finger is started the board reads only that one, and only a touch on the target is passed on to it.
public sealed partial class TutorialSystem
{
    private static readonly Vector3 CharacterOffset = new(0f, 0.5f, 0f);

    private readonly int inputAndBoxLayer = Layers.Mask("DudeInput", "Box", "Hugging");

    /// <summary>Whether the finger has just come down on the target. A box, or a popup over the board, takes the touch.</summary>
    public bool IsHitCorrectEntity(Entity targetEntity, Finger finger) =>
        finger.downThisFrameNoUI
        && GameInputSystem.ColliderUnder(finger.pos, inputAndBoxLayer) is { } hit
        && hit.Object.Layer != LayerC.BoxLayer
        && hit.TvoGetEntity() == targetEntity;

    public void SetHandPos(Vector3 targetWorldPos)
    {
        var hand = Q().Include<TutorialHandComp>().Singleton<TransformComp>().Ref1.transform;
        TutorialHand.Move(World, OverWorldPoint(targetWorldPos, hand));
    }

    private static Finger RealFinger => FingerInput.Default(ignoreFake: true);

    private static FakeFinger TakeOverInput()
    {
        var fakeFinger = new FakeFinger();
        fakeFinger.Start();
        return fakeFinger;
    }

    private IEnumerator ClickInTurn(Entity[] targets, FakeFinger fakeFinger)
    {
        foreach (var target in targets)
            yield return ClickTargetEntityRoutine(target, fakeFinger);
    }

    private IEnumerator ClickTargetEntityRoutine(Entity targetEntity, FakeFinger fakeFinger)
    {
        StartPointing();

        // A target can leave untapped, on the rope of another; waiting for a tap on it would lock the board for good.
        while (IsOnBoard(targetEntity))
        {
            SetHandPos(targetEntity.GetTransform().Position + CharacterOffset);
            if (IsHitCorrectEntity(targetEntity, RealFinger))
            {
                yield return ForwardTouch(fakeFinger);
                break;
            }
            yield return Routine.Wait;
        }
        TutorialHand.Hide(World);
    }

    /// <param name="continueCondition">While it holds, the hand waits on the cell and no touch counts.</param>
    private IEnumerator ClickTargetGridRoutine(
        Vector2Int targetGridPos,
        FakeFinger fakeFinger,
        Func<bool> continueCondition
    )
    {
        StartPointing();
        while (true)
        {
            PointAt(targetGridPos);
            if (!continueCondition() && IsHitCorrectEntity(Board.GetCell(targetGridPos), RealFinger))
                break;
            yield return Routine.Wait;
        }
        yield return ForwardTouch(fakeFinger);
        TutorialHand.Hide(World);
    }

    private static IEnumerator ForwardTouch(FakeFinger fakeFinger)
    {
        fakeFinger.DownScreen(RealFinger.pos);
        yield return Routine.Wait;
        fakeFinger.UpScreen(RealFinger.pos);
    }

    private bool IsOnBoard(Entity target) =>
        target.IsAliveWith<ItemGameGridPosComp>()
            ? Board.GetCell(target.GetComponent<ItemGameGridPosComp>().gridPos) == target
            : target.IsAlive();

    private void StartPointing()
    {
        TutorialHand.Show(World);
        TutorialHand.PlayClickAnimationLooped(World);
    }

    private void PointAt(Vector2Int cell) => SetHandPos(Board.GridPosToWorldPos(cell) + CharacterOffset);

    /// <summary>Where a widget must stand to be seen over a point of the scene.</summary>
    private Vector3 OverWorldPoint(Vector3 point, Transform widget) =>
        UIMath.ScreenToRectWorld(
            TutorialHighlight.HighlightUIComp(World).canvas,
            (RectTransform)widget.Parent!,
            Camera.Main!.WorldToScreenPoint(point).XY
        );
}
