namespace Tarvo.Framework;

/// <summary>Puts a scene's own settings in place of the global ones, before anything in the scene reads them.</summary>
public sealed class SettingsOverrideBehaviour : Behaviour
{
    public SettingsAsset[] settings = [];

    public override int ExecutionOrder => -1000;

    protected override void OnCreate()
    {
        foreach (var asset in settings)
        {
            asset.LogFaults("scene's");
            asset.PutInForce();
        }
    }
}
