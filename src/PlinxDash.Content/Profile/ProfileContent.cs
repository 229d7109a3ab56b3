namespace PlinxDash.Content;

/// <summary>The item catalogue and the icon's renderer, which the rules load by name.</summary>
public static class ProfileContent
{
    private const int IconSide = 256;

    /// <summary>A bare head fills the portrait's window as far as this, leaving its shoulders and a wave in sight.</summary>
    private const float HeadFill = 0.75f;

    /// <summary>What frames an icon, around the middle that the category's pose brings to the origin.</summary>
    private static readonly Dictionary<ProfileItemCategory, Vector3> IconFrame = new()
    {
        [ProfileItemCategory.Head] = new(0.95f, 0.72f, 0.95f),
        [ProfileItemCategory.UpperBody] = new(0.85f, 0.62f, 1),
        [ProfileItemCategory.LowerBody] = new(0.8f, 0.56f, 1),
    };

    public static Template Catalogue { get; } = new(ResourceC.ProfileItemDataContainer, BuildCatalogue);

    public static Template IconRenderer { get; } = new(ResourceC.ProfileIconRendererEntity, BuildIconRenderer);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddResource(ResourceC.ProfileItemDataContainer, Catalogue);
        catalog.AddResource(ResourceC.ProfileIconRendererEntity, IconRenderer);
    }

    private static SceneObject BuildCatalogue()
    {
        var root = new SceneObject(ResourceC.ProfileItemDataContainer);
        var container = root.Add(new ProfileItemDataContainer { itemTemplate = DressedDude.Template });
        var dress = root.Child("Dress");
        var skins = root.Child("Skins");
        (container.dressItemsParent, container.skinItemsParent) = (dress.Transform, skins.Transform);

        foreach (var category in DressedDude.DressCategories)
        {
            foreach (var (id, item) in ProfileItems.OfCategory(category).Index())
            {
                var entry = AddItem(container, dress, item.Name, category, id, item.Lock);
                entry.Add(
                    new DressProfileItemData
                    {
                        iconAnimationName = DressedDudeClips.IconPose(category),
                        iconBounds = new Bounds(Vector3.Zero, IconFrame[category]),
                    }
                );
            }
        }
        foreach (var (id, skin) in ProfileItems.Skins.Index())
        {
            var entry = AddItem(container, skins, skin.Colour.ToString(), ProfileItemCategory.SkinColor, id, skin.Lock);
            var materials = DudeMaterials.Of(skin.Colour);
            entry.Add(
                new ProfileSkinColorItemData
                {
                    material1 = materials.Character,
                    material2 = materials.Colour,
                    material1Name = skin.Colour.ToString(),
                }
            );
        }
        return root;
    }

    private static SceneObject AddItem(
        ProfileItemDataContainer container,
        SceneObject parent,
        string name,
        ProfileItemCategory category,
        int id,
        ItemLock itemLock
    )
    {
        var entry = parent.Child(name);
        container.allItemDatas.Add(entry.Add(new ProfileItemData { itemID = id, itemCategory = category }));
        if (itemLock.Price > 0)
            entry.Add(new LockedProfileItemWithCoin { unlockPrice = itemLock.Price });
        else if (itemLock.Level > 0)
            entry.Add(new LockedProfileItemWithLevel { unlockReachLevel = itemLock.Level });
        return entry;
    }

    /// <summary>
    /// A camera and a sun of its own before a dressed dude, all of it far from the scene it is made in. The camera
    /// looks at the dude's face, a little from above; where it stands is worked out for each picture, from what the
    /// head wears.
    /// </summary>
    private static SceneObject BuildIconRenderer()
    {
        var root = new SceneObject(ResourceC.ProfileIconRendererEntity);
        var model = DressedDude.Build(root.Child("Dude"));
        var sun = root.Child("Sun").Turned(35, 200, 0);
        sun.Add(new DirectionalLight { ShadeColor = Stage.Shade, CastsShadows = false });
        var camera = root.Child("Camera")
            .At(0, 1.06f, 2)
            .Turned(4, 180, 0)
            .Add(
                new Camera
                {
                    FieldOfView = 30,
                    NearClip = 0.5f,
                    FarClip = 10,
                    LayerMask = 1 << LayerC.ProfileLayer,
                    Background = Color.Clear,
                }
            );
        return root.Feed<DirectionalLightStackComp>()
            .Feed(
                new ProfileIconRendererComp
                {
                    camera = camera,
                    dressedCharacterModelBehaviour = model,
                    renderTexture = new Texture(IconSide, IconSide) { Name = "ProfileIconRender" },
                    head = DudeModel.HeadOf(model.Object),
                    headFill = HeadFill,
                }
            );
    }
}
