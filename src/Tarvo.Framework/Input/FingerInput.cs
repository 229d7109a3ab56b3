namespace Tarvo.Framework;

/// <summary>Answers where the fingers are: the real ones, or a <see cref="FakeFinger"/> while one is started.</summary>
public static class FingerInput
{
    internal const int MainFinger = 0;

    private static FingerManagerBehaviour.State? _fakeFingerStates;

    public static FingerManagerBehaviour Data => FingerManagerBehaviour.Instance;

    public static bool UseFakeData => _fakeFingerStates is not null;

    public static FingerManagerBehaviour.State GetFingerStates(bool ignoreFake = false) =>
        (ignoreFake ? null : _fakeFingerStates) ?? Data.fingerStates;

    public static Finger GetById(int fingerId, bool ignoreFake = false) =>
        GetFingerStates(ignoreFake).GetCurrent(fingerId);

    /// <summary>The finger that the game plays by.</summary>
    public static Finger Default(bool ignoreFake = false) => GetById(MainFinger, ignoreFake);

    public static void SetFakeData(FingerManagerBehaviour.State fakeData) => _fakeFingerStates = fakeData;

    [StartupHook(StartupPhase.Reset)]
    public static void ClearFakeData() => _fakeFingerStates = null;
}
