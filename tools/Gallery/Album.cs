using System.Text.Json;

namespace PlinxDash.Gallery;

/// <summary>The pictures of one feature. Every class derived from this is found and shot.</summary>
internal abstract class Album
{
    /// <summary>What its files start with: "main-menu" for MainMenuAlbum.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Album), ""));

    /// <summary>The albums whose names contain any of the filters, or all when there are none.</summary>
    public static List<Album> Matching(string[] filters) =>
        [
            .. Subclasses
                .CreateAll<Album>()
                .Where(album => filters.Length == 0 || filters.Any(album.Matches))
                .OrderBy(album => album.Name),
        ];

    public abstract void Shoot(Studio studio);

    private bool Matches(string filter) =>
        GetType().Name.Contains(filter.Replace("-", ""), StringComparison.OrdinalIgnoreCase);
}
