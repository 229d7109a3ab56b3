using System.Runtime.CompilerServices;

namespace PlinxDash.Content;

/// <summary>Makes what every session needs on spare cores, while the window opens and the logo shows.</summary>
public static class WarmUp
{
    /// <summary>Their static fields hold the sounds, meshes and clips that every level uses.</summary>
    private static readonly Type[] Staples =
    [
        typeof(BoardFloor),
        typeof(Waterfront),
        typeof(ParkProps),
        typeof(PoolModel),
        typeof(SlideModel),
        typeof(DudeMeshes),
        typeof(DudeClips),
        typeof(Sounds),
        typeof(ProfileItems),
        typeof(DressedDudeClips),
    ];

    /// <summary>Call once, before anything else.</summary>
    public static void Begin()
    {
        HeadStart.IsOn = true;
        Task.Run(() => LevelLibrary.Campaign);
        Task.Run(() => Array.ForEach(Staples, type => RuntimeHelpers.RunClassConstructor(type.TypeHandle)));
        ComponentCatalogue.FindAhead(GameContent.Definition.Assemblies);
        Task.Run(() => RecordJson.Prepare([typeof(PlayerData), typeof(SceneOrderSettings), .. SettingsAssets.Classes]));
    }
}
