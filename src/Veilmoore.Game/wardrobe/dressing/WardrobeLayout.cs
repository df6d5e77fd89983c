/*
 * Builds the wardrobe's node tree and the CustomizationMenu that runs it. The parts the menu must
 * hold are made first, the menu is filled with them, and only then are its methods bound to the
 * buttons, since the handlers need the finished menu. The controls are gathered under one node
 * that the success routine hides as a whole, while the headers, the avatar and the banner stand
 * beside it.
 */
namespace Veilmoore.Game;

/// <summary>The dressing room: the avatar before the mirror, the side panel over the shelves, a bar below.</summary>
internal static class WardrobeLayout
{
    private const float PanelWidth = 388;
    private const float Edge = 36;

    public static Node Build(GameAssets assets)
    {
        // The side panel's parts go into the menu, and its Build needs the menu, so making it and
        // building it are two separate steps.
        var side = new WardrobeSidePanelLayout();
        var save = Kit.PrimaryButton("Save").Wide(PanelWidth);
        var (boutique, search) = (Kit.IconButton("Boutique", "boutique"), Kit.IconButton("Search", "search"));
        var (help, rename) = (Kit.IconButton("Help", "help"), NamePlate(out var playerName));
        var levelBar = RankBarLayout.WithLevelUpButton(assets, out var levelUp, width: 364, descriptiveName: false);
        // One TagMarks serves both the header that shows it and the menu that ticks it.
        var marks = new TagMarks(new Row(14), assets.TagTemplates.GetFashionTask);
        // Made empty so that the menu can refer to it, and filled below once the menu exists.
        var controls = new Node().Fill();
        // A skin's number is its portrait's place in avatars, counted from 0: the third portrait
        // makes the button for skin 2. That number is what gets saved, so after a reordering of
        // the portraits a saved number would mark a different one.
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
            wardrobeTop = WardrobeHeader(rename, levelBar.Node),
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
        // Back and help sit here and not in the headers, so they vanish with the rest during the
        // celebration. They share one place at the top left, which works because a task shows help
        // and the normal wardrobe shows back.
        controls.Holding(
            menu.backButton.OnClick(menu.BackButtonClick),
            help.OnClick(menu.TutorialClick),
            side.Build(menu).Wide(PanelWidth).At(Place.TopRight, -Edge, 356),
            new Row(10)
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
        playerName = PlayerNamePlate.On(Kit.Strong(size: 40).Colored(Color.White).Fitted().Tall(118));
        return Kit.Pill("ChangeName", Surfaces.Plate, null, playerName.FillWidth(), Kit.Glyph("edit", 44))
            .Sized(470, Kit.IconButtonSide).With(it => it.Face.Padded(26, 0));
    }

    /// <summary>
    /// The name plate starts at 174 from the left, leaving the corner to the back button, which
    /// starts at 40.
    /// </summary>
    private static Node WardrobeHeader(Node namePlate, Node rankBar) =>
        new Node { Kit.Valance(176), rankBar.At(Place.TopRight, -40, 46), namePlate.At(Place.TopLeft, 174, 34) }.Fill();

    private static Node TaskHeader(TagMarks marks) => new Node
    {
        Kit.Valance(266),
        Kit.Title("Fashion Task").With(it => it.FontSize = 56).Sized(400, Kit.IconButtonSide).At(Place.Top, 0, 34),
        marks.tagObjectParent.At(Place.Top, 0, Kit.TopBar - 12),
    }.Fill();

    /// <summary>
    /// Starts hidden. PlaysOnEnable ties the motion to activation, so the success routine only sets
    /// successHolder.Active and needs no call to Play; the entrance of 0.35 seconds fits within the
    /// 1.7 seconds that the banner stays.
    /// </summary>
    private static Node SuccessBanner()
    {
        var plate = new Node { new Image("ui/ribbon").Fill(), Kit.Title("Perfect Look!").Fill(130, 20, 130, 78) }.Fill();
        var sparks = Kit.Sparkles(460, 22);
        var banner = new Node("Success") { Kit.Rays(800), plate, sparks }.Sized(1000, 220).At(Place.Bottom, 0, -50).Hidden();
        banner.Add(new Animator(new Motion("Success", 0.35f).At(0, sparks.Play).Fade(plate, 0, 1).Zoom(plate, 0.5f, 1, Ease.Back))
        {
            PlaysOnEnable = "Success",
        });
        return banner;
    }
}
