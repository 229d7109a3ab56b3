/*
 * Sends a fixed save through compression, cutting, joining and decompression once, when the
 * component is created, and writes the outcome to the log. The code compares nothing itself, so
 * the logged text has to be read against SampleSave.
 */
namespace PlinxDash.Game;

/// <summary>Checks the save-text compressor: a record cut into chunks and joined again must read as it was.</summary>
public sealed class TestBehaviour : Behaviour
{
    /// <summary>
    /// Counted in characters of the compressed text, not in bytes or in characters of the record.
    /// </summary>
    public const int ChunkLength = 200;

    /// <summary>A record as an older version of the game saved it.</summary>
    public const string SampleSave = """
        {
            "applicationVersionAtLastSave": "2.5.2",
            "currentFileIdx": 0,
            "lastUnlockedLevel": 6,
            "vibrationOn": true,
            "soundOn": true,
            "shuffleTutorialShowed": true,
            "extendPoolAreaTutorialShowed": false,
            "pickAnyTutorialShowed": false,
            "magicWandTutorialShowed": false,
            "toolMap": {
                "shuffle_tool": 1
            },
            "toolUnlockDictionary": {},
            "coinCurrency": {
                "serializedNumber": "50"
            },
            "heartData": {
                "health": 5,
                "state": 0,
                "heartRenewalTimer": {
                    "startTimeTicks": 638604668187392118,
                    "durationTicks": 18000000000
                },
                "unlimitedHeartTimer": {
                    "startTimeTicks": 638604667653854036,
                    "durationTicks": 0
                }
            },
            "exitDuringGame": true,
            "sessionCounter": 1,
            "adsRemoved": false,
            "noAdsPopupShowed": false,
            "isMainMenuLocked": true,
            "installDateTicks": 638604000000000000
        }
        """;

    protected override void OnCreate()
    {
        var compressed = JsonCompressor.Compress(SampleSave);
        // Chunk yields character arrays, which become strings again for joining. The last may be
        // shorter: 450 characters give pieces of 200, 200 and 50. The query runs only when Concat
        // reads it, in order.
        var chunks = compressed.Chunk(ChunkLength).Select(chunk => new string(chunk));
        Log.Info(JsonCompressor.Decompress(string.Concat(chunks)));
    }
}
