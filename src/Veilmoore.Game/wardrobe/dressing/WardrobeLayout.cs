namespace Veilmoore.Game;

/// <summary>The dressing room: the avatar before the mirror, the side panel over the shelves, a bar below.</summary>
internal static class WardrobeLayout
{
    private const float PanelWidth = 388;
    private const float Edge = 24;

    public static Node Build(GameAssets assets)
    {
        var side = new WardrobeSidePanelLayout();
        var save = Kit.PrimaryButton("Save").Wide(PanelWidth);
        var (boutique, search) = (Kit.IconButton("Boutique", "boutique"), Kit.IconButton("Search", "search"));
        var (help, rename) = (Kit.IconButton("Help", "help"), NamePlate(out var playerName));
        var levelBar = RankBarLayout.WithLevelUpButton(assets, out var levelUp, width: 440, descriptiveName: false);
        var marks = new TagMarks(new Row(14), assets.TagTemplates.GetFashionTask);
        var controls = new Node().Fill();
        var menu = new CustomizationMenu
        {
            menuSOScript = assets.Menus.customizationMenu,
            sidePanelAnimator = side.Animator,
            categoryButtons = side.Categories,
            subcategoryButtons = side.Subcategories,
            categoryNameText = side.Title,
            itemList = side.List,
            customizationItemPrefab = (holder, item, type) => WardrobeTileLayout.Item(assets, holder, item, type),
            skinColorPickerPrefabButtons =
            [
                .. assets.AvatarImages.avatars.Select(
                    Func<CustomizationMenu, Node> (portrait, skin) =>
                        wardrobe => WardrobeTileLayout.Skin(wardrobe, skin, portrait)),
            ],
            wardrobeTop = new Node { levelBar.Node.At(Place.TopRight, -40, 34), rename.At(Place.TopLeft, 180, 34) }.Fill(),
            fashionTaskTop = TaskHeader(marks),
            helpTips = help.At(Place.TopLeft, 40, 34),
            taskMarks = marks,
            characterHolder = new Node("Avatar").At(new Box(92, 290, 600, 1500)),
            meCharacterPrefab = assets.NewAvatar,
            playerNameText = playerName,
            saveButton = save,
            saveButtonAnimator = save.Add(new Animator(
                new Motion("ClickHere", 0.6f).Zoom(save, 1, 1.08f, Ease.Pulse).Looping(3))),
            backButton = Kit.IconButton("Back", "back").At(Place.TopLeft, 40, 34),
            newItemsInBoutiqueIndicator = Kit.Dot(),
            searchField = TagSearchLayout.Field(),
            successHolder = SuccessBanner(),
            objectsToHideOnSuccess = [controls],
            experienceHandler = levelBar,
            customizationItemsListSO = assets.Catalogue,
            customizationWardrobeSO = assets.Wardrobe,
            fashionTaskCheckSO = assets.FashionTask,
            checkout = assets.ClothesCheckout,
            backToMenuSO = assets.BackToMenu,
            storyStateControllerSO = assets.StoryState,
            firebaseDataGetterSO = assets.AnalyticsValues,
        };

        levelUp.OnClick(menu.LevelUpButtonClick);
        rename.OnClick(menu.ChangePlayerNameClick);
        menu.searchField.clearButton.OnClick(() => menu.RemoveSelectedTags());
        controls.Holding(
            menu.backButton.OnClick(menu.BackButtonClick),
            help.OnClick(menu.TutorialClick),
            side.Build(menu).Wide(PanelWidth).Tall(1424).At(Place.TopRight, -Edge, 316),
            new Row(14)
            {
                boutique.OnClick(menu.BoutiqueButtonClick).Holding(menu.newItemsInBoutiqueIndicator),
                search.OnClick(menu.SearchButtonClick),
                menu.searchField.Node,
            }.At(Place.BottomLeft, Edge, -40),
            save.OnClick(menu.SaveButtonClick).At(Place.BottomRight, -Edge, -34));
        return Kit.Screen(menu, Kit.Backdrop("ui/wardrobe"),
            menu.characterHolder, menu.wardrobeTop, menu.fashionTaskTop, controls, menu.successHolder);
    }

    private static KitButton NamePlate(out Label playerName)
    {
        // A long name wraps.
        playerName = Kit.Strong(size: 40).Colored(Color.White).Fitted().Tall(118);
        return Kit.Pill("ChangeName", Surfaces.Plate, null, playerName.FillWidth(), Kit.Glyph("edit", 48))
            .Sized(400, Kit.IconButtonSide);
    }

    private static Node TaskHeader(TagMarks marks) => new Node
    {
        new Panel(Surfaces.Plate) { Kit.ButtonLabel("Fashion Task").Fill() }
            .Padded(30, 0).Sized(440, Kit.IconButtonSide).At(Place.TopLeft, 176, 34),
        marks.tagObjectParent.At(Place.Top, 0, Kit.TopBar + 6),
    }.Fill();

    private static Node SuccessBanner()
    {
        var plate = new Panel(Surfaces.Plate) { Kit.Title("Perfect Look!").Fill() }.Padded(60, 0).Sized(760, 170);
        var sparks = Kit.Sparkles(460, 22);
        var banner = new Node("Success") { Kit.Rays(800), plate, sparks }.Sized(760, 170).At(Place.Bottom, 0, -70).Hidden();
        banner.Add(new Animator(new Motion("Success", 0.35f).At(0, sparks.Play).Fade(plate, 0, 1).Zoom(plate, 0.5f, 1, Ease.Back))
        {
            PlaysOnEnable = "Success",
        });
        return banner;
    }
}
