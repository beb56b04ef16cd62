/*
 * Turns one slot's share of a ranking entry into a picture, a glow and the data for the item
 * description. SetData splits the entry's lists, picks this slot's words through Layout, and then
 * shows either the item with its glow or the bare caption. The words are kept in fields, because
 * SetEffectLevel reads them at once and OnItemClick reads them later, on a tap. One flag,
 * hasDarkRavenlv200, is static: the right-hand row sets it and the other rows use it when counting
 * set pieces, so every row must be given the same entry before a tap is handled.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vorlan.Engine.UI;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Rankings;

/// <summary>
/// One slot of a showcase. Everything it shows of the item comes from the ranking entry: the item word, its
/// god type, extension word and socket list. Nothing is looked up in this device's stores, where the foreign
/// serial would name one of the player's own items.
/// </summary>
public sealed class ShowCaseRow : Control
{
    public const float SlotSize = 120;

    /// <summary>
    /// The whole lists of the character, not just this slot's words; GetGodSetCount needs the god
    /// types of the other slots too.
    /// </summary>
    private string[] godAttrs = [];
    private string[] extInfo = [];
    private string[] sockInfo = [];

    /// <summary>
    /// Stays 0 while the slot shows no item, and OnItemClick then does nothing.
    /// </summary>
    private long _value;
    private int _godType;
    private int _classType;
    /// <summary>
    /// 0 means that no extension word was received, and the glow then leaves out whatever depends
    /// on one.
    /// </summary>
    private long _extInfo;
    private List<long>? _socketInfo;

    public ShowCaseRow(DraggingItemType type, string caption)
        : base(type.ToString())
    {
        ItemType = type;
        var slot = Add(
            new Image(Theme.SlotArt, "Slot")
            {
                Mode = ImageMode.Sliced,
                Size = new Vector2(SlotSize, SlotSize),
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
            }
        );
        Item = slot.Add(
            new Image("", "Item")
            {
                FillParent = true,
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Item.Margin = new Thickness(12);
        Text = Add(
            new Label(L(caption), Theme.CaptionMuted with { Align = TextAlignment.Centre }, "Text")
            {
                Anchor = Anchors.Bottom,
                Pivot = Anchors.Bottom,
                Stretch = Stretch.Horizontal,
                Wrap = false,
            }
        );
        Game.UI.Kit.FixedText.Translate(Text, caption);
        Clicked += OnItemClick;
    }

    /// <summary>The showcased Warlord holds a Dark Raven of level 200 or more (set by the right-hand row).</summary>
    public static bool hasDarkRavenlv200 { get; private set; }

    public DraggingItemType ItemType { get; }

    public Image Item { get; }

    public Label Text { get; }

    public long Value => _value;

    public long ExtInfo => _extInfo;

    public IReadOnlyList<long>? SocketInfo => _socketInfo;

    public int GodType => _godType;

    /// <summary>The entry's key of an earring row, whose slot shows only when the entry has one.</summary>
    public string? EarringKey =>
        ItemType switch
        {
            DraggingItemType.Earring1 => "LeftEarring",
            DraggingItemType.Earring2 => "RightEarring",
            _ => null,
        };

    // Key of the item, index into the god types, index into the extension words and the count they need
    // beyond it, index into the socket lists.
    private (string Key, int God, int Ext, int ExtNeeds, int Socket)? Layout =>
        ItemType switch
        {
            DraggingItemType.Pendant => ("Pendant", 3, 1, 7, 1),
            DraggingItemType.Armor => ("Armor", 0, 0, 7, 0),
            DraggingItemType.LeftHandWeapon => ("LeftHandWeapon", 4, 6, 7, 4),
            DraggingItemType.RightHandWeapon => ("RightHandWeapon", 5, 7, 7, 5),
            DraggingItemType.Ring1 => ("Ring1", 1, 3, 7, 2),
            DraggingItemType.Ring2 => ("Ring2", 2, 4, 7, 3),
            DraggingItemType.Wing => ("Wing", -1, 5, 7, -1),
            DraggingItemType.Pet => ("Pet", -1, 2, 7, -1),
            DraggingItemType.Earring1 => ("LeftEarring", -1, 8, 8, -1),
            DraggingItemType.Earring2 => ("RightEarring", -1, 9, 9, -1),
            _ => null,
        };

    public void SetData(JsonNode entry)
    {
        extInfo = Split(RankingEntry.Text(entry, "ExtInfo"));
        sockInfo = Split(RankingEntry.Text(entry, "SocketItem"));
        godAttrs = Split(RankingEntry.Text(entry, "GodItems"));
        // Rows are reused from one character to the next, so everything is cleared before the
        // early returns below; otherwise an empty slot would keep the last character's values.
        _godType = 0;
        _extInfo = 0;
        _socketInfo = null;
        _value = 0;
        // Rounds down to a multiple of 16, which drops the variant within the class: 66 becomes
        // 64.
        _classType = RankingEntry.Int(entry, "classType") / 16 * 16;
        Item.Rotation = 0;
        Item.Margin = new Thickness(12);

        if (Layout is not { } at)
        {
            ShowEmpty();
            return;
        }
        // The god indexes in Layout run from 0 to 5, so a list of at least six words covers each
        // of them. Slots marked -1 have no god type.
        if (at.God >= 0 && godAttrs.Length > 5)
            _godType = ParseInt(godAttrs[at.God]);
        // The list must be longer than ExtNeeds, not just reach the index. The pendant's word is
        // at 1 but needs eight words in the list; the earrings, at 8 and 9, need nine and ten. A
        // shorter list leaves the word at 0.
        if (extInfo.Length > at.ExtNeeds)
            _extInfo = ParseLong(extInfo[at.Ext]);
        // A list cut short names no sockets for the slots it lacks.
        if (at.Socket >= 0 && at.Socket < sockInfo.Length)
            _socketInfo = ParseSockData(sockInfo[at.Socket]);

        var text = RankingEntry.Text(entry, at.Key);
        var item = ParseLong(text);
        // Worked out before the empty check below, so that an empty right hand clears the flag
        // left by the character shown before. It needs _extInfo, which is why that is read first.
        if (ItemType == DraggingItemType.RightHandWeapon)
            hasDarkRavenlv200 =
                _classType == 64
                && item != 0
                && ItemUtils.GetCategory(item) == (int)ItemCategory.Pet
                && ItemUtils.GetId(item) == 16
                && _extInfo != 0
                && DarkRaven.GetLevel(_extInfo) >= 200;
        // An item number that this game's data does not know is treated like an empty slot, and
        // _value stays 0.
        if (item == 0 || GameData.GetItemModel(item) is not { } model)
        {
            ShowEmpty();
            return;
        }
        _value = item;
        Text.Visible = false;
        Item.Visible = true;
        // The weapon pictures are drawn lying across their cell already, as a hand would hold them, so none is
        // turned here.
        Item.Sprite = ItemIcons.Of(model);
        // Comes last because the glow depends on the god type, extension word and sockets read
        // above.
        SetEffectLevel(Item, _value);
    }

    private void ShowEmpty()
    {
        Text.Visible = true;
        Item.Visible = false;
    }

    /// <summary>
    /// Gives null for an empty text, which means no socket list, and otherwise the numbers between
    /// the commas. Parts that are not numbers are left out, so "12,x,30" gives two entries, 12 and
    /// 30.
    /// </summary>
    public static List<long>? ParseSockData(string text)
    {
        if (text.Length == 0)
            return null;
        var list = new List<long>();
        foreach (var part in text.Split(','))
            if (long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gem))
                list.Add(gem);
        return list;
    }

    /// <summary>The glow of the showcased item, from the received words only.</summary>
    public void SetEffectLevel(Image image, long item)
    {
        var category = (ItemCategory)ItemUtils.GetCategory(item);
        var id = ItemUtils.GetId(item);
        var level = ItemUtils.GetLevel(item);
        // These four wings glow at level 9 at most: level 13 is drawn as 9, while level 7 stays 7.
        if (category == ItemCategory.Wing && id is 2 or 3 or 17 or 18)
            level = Math.Min(level, 9);
        var model = GameData.GetItemModel(item);
        var received = _extInfo != 0;
        switch (category)
        {
            // The pet's type, read from its extension word, sets the glow in place of the item
            // level: type 2 gives level 15 with the super effect. Without the word the type counts
            // as 0 and there is no glow.
            case ItemCategory.Pet when id == 32:
                var (l, s, g) = (received ? DarkWolf.GetDarkWolfType(_extInfo) : 0) switch
                {
                    1 => (9, false, false),
                    2 => (15, true, false),
                    3 => (18, true, true),
                    _ => (0, false, false),
                };
                SetLevelEffect(image, l, s, g, false, 0);
                break;
            case ItemCategory.Pet when id == 33:
                SetLevelEffect(image, model?.DefaultMaterialLevel ?? 0, false, false, false, 0);
                break;
            // Applies only when the extension word is there and names type 1. Other pets with id
            // 16 fall through to the default case.
            case ItemCategory.Pet when id == 16 && received && DarkRaven.GetDarRavenType(_extInfo) == 1:
                SetLevelEffect(image, 7, false, false, false, 5);
                break;
            // Earrings take their level from the item model and pass the item's amount as the gem
            // index.
            case ItemCategory.Earring:
                SetLevelEffect(image, model?.DefaultMaterialLevel ?? 0, false, false, false, ItemUtils.GetAmount(item));
                break;
            default:
                SetLevelEffect(
                    image,
                    level,
                    ItemUtils.IsSuper(item),
                    _godType is >= 1 and <= 1023,
                    received && ItemUtils.IsLegendItem(item, _extInfo),
                    ItemUtils.GetLastGemSocketItemWithColor(_socketInfo)
                );
                break;
        }
    }

    /// <summary>
    /// Writes all five values on each call, so nothing of the glow of an item shown earlier in the
    /// same image remains.
    /// </summary>
    public static void SetLevelEffect(Image material, int level, bool isSuper, bool isGod, bool isLegend, int gemIndex)
    {
        material.SetFloat("_Level", level);
        material.SetFloat("_Super", isSuper ? 1 : 0);
        material.SetFloat("_Legend", isLegend ? 1 : 0);
        material.SetFloat("_God", isGod ? 1 : 0);
        material.SetFloat("_GemIndex", gemIndex);
    }

    public void OnItemClick()
    {
        if (_value == 0 || UIManager.instance?.ItemDetailDialog is not { } detail)
            return;
        // Without its serial the description cannot reach this device's stores, where the foreign serial
        // would name one of the player's own items.
        detail.Show(
            this,
            ItemUtils.SetSerial(_value, 0),
            showLeft: true,
            isWarehouse: false,
            isMine: false,
            presetGodType: _godType,
            presetGodCount: GetGodSetCount(_godType),
            presetClassType: _classType,
            extInfo: _extInfo,
            socketInfo: _socketInfo
        );
    }

    /// <summary>
    /// Turns the number of the character's god words equal to setType into the set count that the
    /// description expects, which is not the number of pieces. In "5_5_0_5_0_0", type 5 occurs
    /// three times and gives 2. Fewer than two matches give 0.
    /// </summary>
    public int GetGodSetCount(int setType)
    {
        var name = setType.ToString(CultureInfo.InvariantCulture);
        // Five matches count as a full set of six when the right hand holds the high-level Dark
        // Raven, and otherwise give 4.
        return godAttrs.Count(g => g == name) switch
        {
            2 => 1,
            3 => 2,
            4 => 3,
            5 => hasDarkRavenlv200 ? 6 : 4,
            6 => 6,
            _ => 0,
        };
    }

    /// <summary>
    /// Splitting an empty text would give one empty word, so it is turned into an empty array for
    /// the length checks. Empty words inside the text are kept, since each slot finds its word by
    /// position.
    /// </summary>
    private static string[] Split(string text) => text.Length == 0 ? [] : text.Split('_');

    /// <summary>
    /// A word that is empty, not a number or too large becomes 0, which is also the value of a slot
    /// without a god type.
    /// </summary>
    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static long ParseLong(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
