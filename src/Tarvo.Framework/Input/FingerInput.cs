namespace Tarvo.Framework;

/// <summary>Answers where the fingers are: the real ones, or a <see cref="FakeFinger"/> while one is started.</summary>
public static class FingerInput
{
    internal const int MainFinger = 0;

    private static FingerStates? _fakeFingerStates;

    public static bool UseFakeData => _fakeFingerStates is not null;

    public static FingerStates GetFingerStates(bool ignoreFake = false) =>
        (ignoreFake ? null : _fakeFingerStates) ?? FingerManagerBehaviour.Instance.fingerStates;

    public static Finger GetById(int fingerId, bool ignoreFake = false) =>
        GetFingerStates(ignoreFake).GetCurrent(fingerId);

    /// <summary>The finger that the game plays by.</summary>
    public static Finger Default(bool ignoreFake = false) => GetById(MainFinger, ignoreFake);

    public static void SetFakeData(FingerStates fakeData) => _fakeFingerStates = fakeData;

    [StartupHook(StartupPhase.Reset)]
    public static void ClearFakeData() => _fakeFingerStates = null;
}
