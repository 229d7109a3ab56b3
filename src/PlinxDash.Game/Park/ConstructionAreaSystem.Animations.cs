using System.Collections;

namespace PlinxDash.Game;

/// <summary>How a completed building comes together: rising and popping parts, or a box that opens and throws them out.</summary>
public sealed partial class ConstructionAreaSystem
{
    private const float RiseDepth = -5;
    private const float RiseSeconds = 0.6f;
    private const float PartInterval = 0.1f;
    private const float PartPopSeconds = 0.198f;
    private const float SettleSeconds = 0.6f;

    /// <summary>Every part from a box is in the air this long, however far it goes.</summary>
    private const float FlightSeconds = 2.108185f;
    private const float FlightGravity = 18;
    private const float FlightInterval = 0.02f;
    private const float LandingPopSeconds = 0.2f;

    /// <summary>The box's opening shows the building at this point, and holds here until every part is well out.</summary>
    private const float BoxRevealTime = 0.3f;
    private const float BoxHoldTime = 0.4f;
    private const float PartOutSeconds = 1;

    private static readonly int BoxOpening = AnimC.StateHash.Base_Layer_cardboardboxOpening;

    private IEnumerator ConstructingAnimationC(Entity buildingEntity)
    {
        var anim = buildingEntity.GetComponent<ConstructionAnimComp>();
        int rising = anim.bottomToTopAnimObject.Length,
            popping = anim.animationObjects.Length;
        for (int i = 0; i < rising; i++)
        {
            var part = anim.bottomToTopAnimObject[i].Transform;
            var place = part.Position;
            part.Position = place.WithY(RiseDepth);
            part.Tween().Wait(i * PartInterval).MoveTo(RiseSeconds, place, Easing.SmoothStop2).RunRoutine();
        }
        for (int j = 0; j < popping; j++)
        {
            var part = anim.animationObjects[j].Transform;
            Pop(part, part.LocalScale, (rising + j) * PartInterval, PartPopSeconds, startFromZero: true);
        }

        yield return Routine.WaitSeconds((rising + popping) * PartInterval);
        yield return Routine.WaitSeconds(SettleSeconds);
        FinishAnimation(buildingEntity);
    }

    private IEnumerator BoxAnimationC(Entity boxEntity)
    {
        var building = boxEntity.GetComponent<BuildingBoxComp>().completedBuildingEntity;
        var effect = boxEntity.GetComponent<BuildingBoxComp>().trajectoryEffectTemplate;
        var area = building.GetComponent<ConstructionAreaComp>();
        var animator = boxEntity.GetComponent<AnimatorComp>().animator;
        var from = boxEntity.GetTransform().Position;
        var parts = building
            .GetComponent<ConstructionAnimComp>()
            .animationObjects.Select((part, i) => new BoxPart(part.Transform, i, from, effect))
            .ToArray();

        animator.Play(BoxOpening);
        yield return Routine.Wait;
        while (animator.TvoGetNormalizedTime() < BoxRevealTime)
            yield return Routine.Wait;
        area.EnableCompleteBuildingModels(true);

        int landed = 0;
        while (landed < parts.Length)
        {
            foreach (var part in parts)
                if (part.Fly(Time.Delta))
                {
                    landed++;
                    Pop(part.Transform, part.Size, 0, LandingPopSeconds, startFromZero: false);
                }
            HoldBoxOpen(animator, parts);
            yield return Routine.Wait;
        }
        while (animator.TvoGetNormalizedTime() < 1)
            yield return Routine.Wait;

        FinishAnimation(building);
        boxEntity.Destroy();
    }

    /// <summary>The box stays part open while some part has been out for less than a second, then opens all the way.</summary>
    private static void HoldBoxOpen(Animator animator, BoxPart[] parts)
    {
        if (parts.All(part => part.Flown >= PartOutSeconds))
        {
            if (animator.TvoGetNormalizedTime() < 1)
            {
                animator.Enabled = true;
                animator.Play(BoxOpening);
            }
        }
        else if (animator.TvoGetNormalizedTime() > BoxHoldTime)
        {
            animator.TvoSetNormalizedTime(BoxHoldTime);
            animator.Enabled = false;
        }
    }

    private void FinishAnimation(Entity building)
    {
        if (building.IsAlive() && building.HasComponent<ConstructionAreaComp>())
            building.RemoveComponent<ConstructionAreaComp>();
        Q().Include<WaitConstructionAnimComp>().DestroyAll();
    }

    private static void Pop(Transform part, Vector3 size, float delay, float seconds, bool startFromZero)
    {
        if (startFromZero)
            part.LocalScale = Vector3.Zero;
        part.Tween().Wait(delay).ScaleBounce(seconds, size).RunRoutine();
    }

    /// <summary>One part on its way out of a box: it waits its turn, flies on an arc with its effect, and lands once.</summary>
    private sealed class BoxPart
    {
        private readonly Vector3 from;
        private readonly Vector3 to;
        private readonly float verticalSpeed;
        private readonly SceneObject? effect;
        private Timer delay;
        private bool landed;

        public BoxPart(Transform part, int index, Vector3 from, Template effectTemplate)
        {
            Transform = part;
            Size = part.LocalScale;
            part.LocalScale = Vector3.Zero;
            (this.from, to) = (from, part.Position);
            delay = new Timer(index * FlightInterval);

            // Every flight lasts as long whatever its length, so a part right above the box goes straight up and down.
            verticalSpeed = (to.Y - from.Y) / FlightSeconds + FlightGravity * FlightSeconds / 2;
            effect = effectTemplate.Instantiate(from, Quaternion.Identity);
        }

        public Transform Transform { get; }
        public Vector3 Size { get; }
        public float Flown { get; private set; }

        /// <summary>True in the one frame that the part lands.</summary>
        public bool Fly(float seconds)
        {
            delay.Update(seconds);
            if (!delay.Done || landed)
                return false;
            Flown += seconds;
            if (effect is { IsDestroyed: false })
                effect.Transform.Position = At(Flown);
            if (Flown <= FlightSeconds)
                return false;
            effect?.Destroy();
            landed = true;
            return true;
        }

        private Vector3 At(float time)
        {
            float t = Math.Clamp(time, 0, FlightSeconds);
            var ground = Vector3.Lerp(from, to, t / FlightSeconds);
            return ground.WithY(from.Y + verticalSpeed * t - FlightGravity * t * t / 2);
        }
    }
}
