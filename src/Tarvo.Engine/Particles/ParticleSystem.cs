using System.Buffers;

namespace Tarvo.Engine;

/// <summary>Emits, moves and draws particles. One that has played out costs nothing per frame.</summary>
/// <remarks>An effect of several layers is a system with more systems below it; they play and stop together.</remarks>
public sealed partial class ParticleSystem : BatchRenderer
{
    private const int MaxParticles = 1000;
    private const float SwaysPerSecond = 0.8f;

    /// <summary>Stepping round by this share of a turn spreads any number of particles evenly; chance would clump them.</summary>
    private const float GoldenTurn = 0.381966f;

    private static readonly ActiveSet<ParticleSystem> Running = new();

    // Every effect's particles come from here and go back when it is destroyed, so that the effects of one level reuse
    // those of the last instead of allocating as they play.
    private static readonly ArrayPool<Particle> Buffers = ArrayPool<Particle>.Create(MaxParticles, 256);

    [NotCopied]
    private Particle[] _particles = [];

    [NotCopied]
    private int _count;

    [NotCopied]
    private Emission _emission;

    /// <summary>Heard at each call of <see cref="Play"/>.</summary>
    public AudioClip? Sound { get; set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Whether this system is emitting, or waiting out its delay.</summary>
    public bool IsPlaying => _emission.IsOn;

    /// <summary>Whether this system or one below it is emitting or has particles left.</summary>
    public bool IsAlive => AnyAlive(Transform);

    private bool StartsByItself => Transform.Parent?.Object.Find<ParticleSystem>()?.StartsByItself ?? PlayOnEnable;

    private bool IsBusy => _emission.IsOn || _count > 0;

    /// <summary>The factor from the emitter's units to the world's.</summary>
    private float WorldScale => MathF.Abs(Transform.LossyScale.X);

    /// <summary>Starts this system and those below it from the beginning; live particles fly on.</summary>
    public void Play()
    {
        ForEachLayer(Transform, static layer => layer.Begin(unasked: false));
        if (Sound is not null)
            Audio.PlayOneShot(Sound);
    }

    /// <summary>Ends the emission here and below; live particles fly on.</summary>
    public void Stop() => ForEachLayer(Transform, static layer => layer._emission = default);

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => ForEachLayer(Transform, static layer => layer._count = 0);

    /// <summary>Runs after the late steps, so that particles are born where their emitter ended the frame.</summary>
    internal static void AdvanceAll()
    {
        foreach (var system in Running)
            system.Advance(Time.Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsPlaying || StartsByItself)
            Begin(unasked: !IsPlaying);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
        (_emission, _count) = (default, 0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GiveBack(_particles);
        (_particles, _count) = ([], 0);
    }

    private static void GiveBack(Particle[] particles)
    {
        if (particles.Length != 0)
            Buffers.Return(particles);
    }

    private static void ForEachLayer(Transform root, Action<ParticleSystem> action)
    {
        if (root.Object.Find<ParticleSystem>() is { } layer)
            action(layer);
        for (int i = 0; i < root.ChildCount; i++)
            ForEachLayer(root.GetChild(i), action);
    }

    private static bool AnyAlive(Transform root)
    {
        bool alive = root.Object.Find<ParticleSystem>() is { IsBusy: true, IsActiveAndEnabled: true };
        for (int i = 0; i < root.ChildCount && !alive; i++)
            alive = AnyAlive(root.GetChild(i));
        return alive;
    }

    private void Begin(bool unasked)
    {
        _emission = new Emission
        {
            IsOn = true,
            IsUnasked = unasked,
            Clock = -Delay,
            Turn = CosmeticRandom.Value,
        };
        if (IsActiveAndEnabled)
            Running.Add(this);
    }

    private void Advance(float seconds)
    {
        // Whoever made the object may have turned PlayOnEnable off since it was enabled.
        if (_emission.IsUnasked && !StartsByItself)
        {
            _emission = default;
            Running.Remove(this);
            return;
        }

        _emission.IsUnasked = false;
        if (_emission.IsOn)
            Emit(seconds);
        Move(seconds);

        if (IsBusy || (DestroyWhenDone && IsAlive))
            return;
        Running.Remove(this);
        if (DestroyWhenDone)
            Object.Destroy();
    }

    private void Emit(float seconds)
    {
        _emission.Clock += seconds;
        if (_emission.Clock < 0)
            return;

        _emission.Owed += Rate * seconds + (_emission.HasBurst ? 0 : Burst);
        _emission.HasBurst = true;
        for (; _emission.Owed >= 1; _emission.Owed--)
            Spawn();

        if (_emission.Clock >= Duration || (!Loop && Rate <= 0))
            _emission = Loop ? _emission with { Clock = _emission.Clock - Duration, HasBurst = false } : default;
    }

    private void Grow()
    {
        var grown = Buffers.Rent(Math.Min(MaxParticles, Math.Max(Math.Max(Burst, 8), _count * 2)));
        _particles.AsSpan(0, _count).CopyTo(grown);
        GiveBack(_particles);
        _particles = grown;
    }

    private void Spawn()
    {
        if (_count == MaxParticles)
            return;
        if (_count == _particles.Length)
            Grow();

        _emission.Turn = (_emission.Turn + GoldenTurn) % 1;
        var (position, direction) = Shape.Draw(_emission.Turn);
        float scale = WorldSpace ? WorldScale : 1;
        _particles[_count++] = new Particle
        {
            Position = WorldSpace ? Transform.TransformPoint(position) : position,
            Velocity = (WorldSpace ? Transform.TransformDirection(direction) : direction) * Speed.Draw() * scale,
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw() * scale,
            Color = Colors.Count == 0 ? Color.White : Colors[(int)(CosmeticRandom.Value * Colors.Count)],
            Roll = Roll.Draw(),
            Spin = Spin.Draw(),
            Axis = CosmeticRandom.Direction(),
        };
    }

    /// <summary>Closes the gaps that the dead leave in order, so that overlapping sprites never swap places.</summary>
    private void Move(float seconds)
    {
        float scale = WorldSpace ? WorldScale : 1;
        var fall = new Vector3(0, -Gravity * scale * seconds, 0);
        float keptSpeed = MathF.Exp(-Drag * seconds);
        int survivors = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += (particle.Velocity + Waft(particle) * scale) * seconds;
            particle.Roll += particle.Spin * seconds;
            _particles[survivors++] = particle;
        }
        _count = survivors;
    }

    /// <summary>The random axis doubles as each particle's own direction and phase.</summary>
    private Vector3 Waft(in Particle particle) =>
        Sway == 0 ? default : particle.Axis.WithY(0) * Sway * Wave.Sin(particle.Age, SwaysPerSecond, particle.Axis.Y);

    private record struct Emission(bool IsOn, bool IsUnasked, float Clock, bool HasBurst, float Owed, float Turn);
}
