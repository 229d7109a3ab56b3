namespace PlinxDash.Game;

/// <summary>Brings a new dude onto the board. Until it has arrived, its cell is reserved and it takes no taps.</summary>
public sealed class DudeReleaseSystem : LevelSystem
{
    private const float GrowSeconds = 0.25f;

    /// <summary>
    /// Copies every dude that the level's huts, spawners and pipes hold, and those that wait in boxes, rocks, ice and
    /// gifts, while the level loads, and the placeholder that keeps the cell of each one that grows in, so that letting
    /// one out only places them.
    /// </summary>
    public void StockQueuedDudes()
    {
        var counts = new Dictionary<Template, int>();
        var placeHolders = 0;
        void CountOne(Template? type, bool growsIn = true)
        {
            if (type is null || !State.dudeSpawnerDictionary.TryGetValue(type, out var template))
                return;
            counts[template] = counts.GetValueOrDefault(template) + 1;
            if (growsIn)
                placeHolders++;
        }
        void Count(in DudeQueue queue)
        {
            foreach (var type in queue.dudeSpawnArray)
                CountOne(type);
        }
        Q().For((ref DudeSpawnerComp spawner) => Count(spawner.queue));
        Q().For((ref VisibleDudeSpawnerComp hut) => Count(hut.queue));
        Q().For((ref MagicPipeComp pipe) => Count(pipe.queue));
        Q().For((ref DudeBoxComp box) => CountOne(box.typeInside));
        Q().For((ref RockDudeBoxComp rock) => CountOne(rock.typeInside));
        Q().For((ref DudeSlideBoxComp box) => CountOne(box.typeInside));
        Q().For((ref ColoredSlideBoxComp box) => CountOne(box.typeInside));
        Q().For((ref GiftBoxComp gift) => CountOne(gift.dudeTypeInside));
        // A frozen dude stands in its cell from the start.
        Q().For((ref IceDudeBoxComp ice) => CountOne(ice.typeInside, growsIn: false));
        foreach (var (template, count) in counts)
            template.Stock(count);
        Templates.placeHolderEntityTemplate.Stock(placeHolders);
    }

    /// <summary>Makes a dude that faces the player and has no cell yet.</summary>
    public Entity Create(Template type, Vector3 position, bool takesTaps = false)
    {
        var dude = World.Instantiate(State.dudeSpawnerDictionary[type], position, FacingPlayer);
        dude.GetComponent<ItemComp>().dudeInputCollider.Enabled = takesTaps;
        return dude;
    }

    /// <summary>Makes a dude that belongs to a cell, but is not yet stored in it.</summary>
    public Entity Create(Template type, Vector3 position, Vector2Int cell, bool takesTaps = false)
    {
        var dude = Create(type, position, takesTaps);
        dude.AddComponent(new ItemGameGridPosComp { gridPos = cell });
        return dude;
    }

    /// <summary>Puts a new placeholder into a cell, in place of whatever was there.</summary>
    public Entity Reserve(Vector2Int cell)
    {
        var placeHolder = World.CreatePlaceHolderEntity(Board.GridPosToWorldPos(cell), Quaternion.Identity, null);
        Board.SetCell(placeHolder, cell);
        return placeHolder;
    }

    /// <summary>Gives a reserved cell to the dude that has arrived in it.</summary>
    public void HandOver(Entity placeHolder, Entity dude, Vector2Int cell)
    {
        placeHolder.Destroy();
        Board.SetCell(dude, cell);
        dude.GetComponent<ItemComp>().dudeInputCollider.Enabled = true;
    }

    /// <summary>Grows a new dude out of nothing, in place of the cell's occupant.</summary>
    public void GrowIn(Template type, Vector3 position, Vector2Int cell, float delay = 0f)
    {
        var dude = Create(type, position, cell);
        var placeHolder = Reserve(cell);
        dude.GetTransform().LocalScale = Vector3.Zero;
        dude.Tween()
            .Wait(delay)
            .ScaleTo(GrowSeconds, Vector3.One, Easing.SmoothStop3)
            .AddCallback(() => HandOver(placeHolder, dude, cell));
    }
}
