using Vorlan.Engine.Animation;
using Vorlan.Engine.Content;
using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Hero;

/// <summary>
/// The figure the hero and a remote player's avatar are both drawn with: six body parts with the god wind and
/// the earring, the anchors that carry the weapon, the right-hand item and the wing, and the pet, mounts and
/// raven it brings. What is worn is read by the owner: the hero from its record and the local store, the avatar
/// from the words a server sent; the rig draws it and keeps the parts in depth order.
/// </summary>
public abstract partial class CharacterRig : Component
{
    public Animator? Animator;

    /// <summary>Head sprites by hero status 0-3.</summary>
    public List<string> HeadTier = new();

    public SpriteRenderer? Head;
    public SpriteRenderer? Body;
    public SpriteRenderer? LeftHand;
    public SpriteRenderer? RightHand;
    public SpriteRenderer? LeftLeg;
    public SpriteRenderer? RightLeg;
    public SpriteRenderer? GodEffectWind;
    public SpriteRenderer? Earring;
    public SpriteRenderer? HairEnergy;
    public GameObject? WeaponAnchor;
    public GameObject? ShieldAnchor;
    public GameObject? WingAnchor;

    public GameObject? WeaponObject { get; protected set; }
    public GameObject? ShieldObject { get; protected set; }
    public GameObject? WingObject { get; protected set; }
    public Animator? WingAnimator { get; protected set; }

    /// <summary>The angel pet out, or none.</summary>
    public BasePet? PetObj { get; set; }

    public DarkRaven? DarkRaven { get; set; }
    public DarkHorse? DarkHorse { get; set; }
    public DarkWolf? DarkWolf { get; set; }
    public DarkBear? DarkBear { get; set; }

    protected SpriteRenderer?[] _charSet = [];
    protected int[] _charSetOrder = [];
    protected SpriteRenderer? _weapon;
    protected SpriteRenderer? _shield;
    protected SpriteRenderer? _wingPart1;
    protected SpriteRenderer? _wingPart2;
    protected ItemModel? _leftHandItem;
    protected ItemModel? _rightHandItem;

    public IReadOnlyList<SpriteRenderer?> CharSet => _charSet;
    public IReadOnlyList<int> CharSetOrder => _charSetOrder;
    public SpriteRenderer? Weapon => _weapon;
    public SpriteRenderer? Shield => _shield;
    public SpriteRenderer? WingPart1 => _wingPart1;
    public SpriteRenderer? WingPart2 => _wingPart2;
    public ItemModel? RightHandModel => _rightHandItem;

    /// <summary>Whether one of the three mounts is ridden.</summary>
    public bool IsRiding => DarkHorse is not null || DarkWolf is not null || DarkBear is not null;

    /// <summary>Where an item's copy goes that has no anchor: pets and mounts walk free beside the figure.</summary>
    protected virtual GameObject? FreeParent => null;

    /// <summary>Stands for the wearer's class in an armour's sprite names ("armour/{class}-2#Body").</summary>
    public const string ClassToken = "{class}";

    /// <summary>The art name of each class, by class value / 16.</summary>
    private static readonly string[] ClassArt =
    [
        "knight",
        "wizard",
        "archer",
        "magicknight",
        "warlord",
        "summoner",
        "fighter",
        "lancer",
    ];

    /// <summary>The art name of a class ("knight", "magicknight"), as heroes' files and portraits are named.</summary>
    public static string ClassArtName(int classType) => ClassArt[Math.Clamp(classType / 16, 0, 7)];

    /// <summary>An armour sprite name with a class put in; empty stays empty.</summary>
    public static string ForClass(string? sprite, int classType) =>
        string.IsNullOrEmpty(sprite) ? "" : sprite.Replace(ClassToken, ClassArtName(classType));

    /// <summary>A copy of an item's drawable template under an anchor, or free under the given parent for none.</summary>
    public static GameObject? CopySampler(ItemModel model, GameObject? anchor, GameObject? freeParent)
    {
        if (string.IsNullOrEmpty(model.Sampler) || !Templates.Exists(model.Sampler))
            return null;
        var template = Templates.Get(model.Sampler);
        if (anchor is null)
            return GameObject.Instantiate(template, freeParent);
        var copy = GameObject.Instantiate(template, anchor);
        copy.Transform.LocalPosition = Vector2.Zero;
        return copy;
    }

    /// <summary>A copy of an item's drawable template under an anchor, or free beside the figure for none.</summary>
    protected GameObject? CopySampler(ItemModel model, GameObject? anchor) => CopySampler(model, anchor, FreeParent);

    /// <summary>The eight parts whose order follows the height on the screen, and their orders as the template has them.</summary>
    protected void CaptureCharSet()
    {
        _charSet = [Head, Body, LeftHand, RightHand, LeftLeg, RightLeg, GodEffectWind, Earring];
        _charSetOrder = _charSet.Select(r => r?.SortingOrder ?? 0).ToArray();
    }

    /// <summary>The hair effect stays just behind the body.</summary>
    protected void PutHairBehindBody()
    {
        if (HairEnergy is not null && Body is not null)
            HairEnergy.SortingOrder = Body.SortingOrder - 3;
    }

    /// <summary>
    /// Parts lower on the screen are drawn over those higher up: each order grows with the distance below y 2;
    /// the wing sits behind the body, the weapon before it, a claw before the weapon, a second sword behind.
    /// </summary>
    protected void SortByHeight()
    {
        var d = (int)(MathF.Abs(Transform.Position.Y - 2) * 100);
        for (var i = 0; i < _charSet.Length; i++)
            if (_charSet[i] is { } part)
                part.SortingOrder = _charSetOrder[i] + d;
        if (_wingPart1 is not null)
            _wingPart1.SortingOrder = d + 7;
        if (_wingPart2 is not null)
            _wingPart2.SortingOrder = d + 7;
        if (_weapon is not null)
            _weapon.SortingOrder = d + (IsClawSword(_leftHandItem) ? 14 : 12);
        if (_shield is null)
            return;
        _shield.SortingOrder = d + 11;
        if (_rightHandItem is { Category: ItemCategory.Sword })
            _shield.SortingOrder = (Body?.SortingOrder ?? d) - 2;
        if (IsClawSword(_rightHandItem))
            _shield.SortingOrder = d + 10;
    }

    /// <summary>The body parts, the weapon, the right-hand item and the wing fade to an alpha, keeping their colour.</summary>
    protected void SetAlpha(float alpha)
    {
        foreach (var part in _charSet.Append(_weapon).Append(_shield).Append(_wingPart1).Append(_wingPart2))
            if (part is not null)
                part.Tint = part.Tint.WithAlpha(alpha);
    }

    protected static bool IsClawSword(ItemModel? model) =>
        model is { Category: ItemCategory.Sword } && HeroIds.IsClaw(model.Id);

    /// <summary>Sets the five glow values a drawn item's shader reads.</summary>
    public static void SetEffects(
        SpriteRenderer renderer,
        int level,
        bool isSupper,
        bool isLegend,
        bool isGod,
        int gemIndex
    )
    {
        renderer.SetFloat("_Level", level);
        renderer.SetFloat("_Super", isSupper ? 1 : 0);
        renderer.SetFloat("_Legend", isLegend ? 1 : 0);
        renderer.SetFloat("_God", isGod ? 1 : 0);
        renderer.SetFloat("_GemIndex", gemIndex & 0xFF);
    }

    /// <summary>Lights a drawn part with an item's glow; a glow without a gem leaves the part's gem colour be.</summary>
    public static void SetItemEffects(SpriteRenderer? renderer, ItemGlow glow)
    {
        if (renderer is null)
            return;
        if (glow.GemIndex is { } gem)
        {
            SetEffects(renderer, glow.Level, glow.Super, glow.Legend, glow.God, gem);
            return;
        }
        renderer.SetFloat("_Level", glow.Level);
        renderer.SetFloat("_Super", glow.Super ? 1 : 0);
        renderer.SetFloat("_Legend", glow.Legend ? 1 : 0);
        renderer.SetFloat("_God", glow.God ? 1 : 0);
    }

    /// <summary>
    /// The left-hand weapon's copy under its anchor with its glow; none without a definition. A spear is carried
    /// turned round where <paramref name="turnSpear"/> says so.
    /// </summary>
    protected void DrawWeapon(long item, bool turnSpear, ItemGlow glow)
    {
        GameObject.Destroy(WeaponObject);
        WeaponObject = null;
        _leftHandItem = GameData.GetItemModel(item);
        if (_leftHandItem is null)
            return;
        WeaponObject = CopySampler(_leftHandItem, WeaponAnchor);
        if (WeaponObject is null)
            return;
        WeaponObject.Transform.LocalRotation = turnSpear && HeroIds.IsSpear(_leftHandItem.Id) ? 180 : 0;
        SetItemEffects(WeaponObject.GetComponent<SpriteRenderer>(), glow);
    }

    /// <summary>
    /// The right hand: a shield, book or second weapon drawn and lit, or the Dark Raven let out of it; arrows and an
    /// item without a definition draw nothing. A raven that <paramref name="ravenAlive"/> finds dead is taken away.
    /// </summary>
    protected void DrawRightHand(long item, Action<ItemModel> raven, ItemGlow glow, Func<bool> ravenAlive)
    {
        var model = GameData.GetItemModel(item);
        _rightHandItem = model?.Category == ItemCategory.Arrow ? null : model;
        if (_rightHandItem is not { } held)
        {
            EmptyRightHand();
            return;
        }
        if (held.Category == ItemCategory.Pet && held.Id == HeroIds.DarkRaven)
            raven(held);
        else
        {
            // The raven was drawn from the right hand's copy: it goes with it.
            if (DarkRaven is not null)
                EmptyRightHand();
            DrawShield(held, glow);
        }
        if (DarkRaven is not null && !ravenAlive())
            EmptyRightHand();
    }

    private void EmptyRightHand()
    {
        GameObject.Destroy(ShieldObject);
        ShieldObject = null;
        DarkRaven = null;
    }

    /// <summary>A shield, book or second weapon in the right hand: a fresh copy under its anchor, lit and posed.</summary>
    protected void DrawShield(ItemModel model, ItemGlow glow)
    {
        GameObject.Destroy(ShieldObject);
        ShieldObject = CopySampler(model, ShieldAnchor);
        if (ShieldObject is null)
            return;
        SetItemEffects(ShieldObject.GetComponent<SpriteRenderer>(), glow);
        PoseRightHand(ShieldObject, model);
    }

    /// <summary>A claw in the right hand is mirrored; any other second sword leans forward.</summary>
    private static void PoseRightHand(GameObject shield, ItemModel model)
    {
        var sword = model.Category == ItemCategory.Sword;
        shield.Transform.LocalYaw = sword && HeroIds.IsClaw(model.Id) ? 180 : 0;
        shield.Transform.LocalRotation = sword && !HeroIds.IsClaw(model.Id) ? 70 : 0;
    }

    /// <summary>The armour's sprites on the body, and on the limbs for every class but the Archer, each given its glow.</summary>
    protected void DressArmour(ItemModel model, int classType, ItemGlow glow)
    {
        Dress(Body, model.Body, classType, glow);
        if (Classes.IsArcher(classType))
            return;
        Dress(LeftHand, model.Lefthand, classType, glow);
        Dress(RightHand, model.RightHand, classType, glow);
        Dress(LeftLeg, model.LeftLeg, classType, glow);
        Dress(RightLeg, model.RightLeg, classType, glow);
    }

    private static void Dress(SpriteRenderer? part, string? sprite, int classType, ItemGlow glow)
    {
        if (part is null)
            return;
        if (ForClass(sprite, classType) is { Length: > 0 } name)
            part.Sprite = name;
        SetItemEffects(part, glow);
    }

    /// <summary>An earring's picture and glow on its part, hidden without an item that has a definition.</summary>
    protected void DrawEarring(long item)
    {
        if (Earring is null)
            return;
        if (item == 0 || GameData.GetItemModel(item) is not { } model)
        {
            Earring.Visible = false;
            return;
        }
        if (!string.IsNullOrEmpty(model.Image))
            Earring.Sprite = model.Image;
        Earring.Visible = true;
        var level = model.DefaultMaterialLevel != 0 ? model.DefaultMaterialLevel : ItemUtils.GetLevel(item);
        SetEffects(Earring, level, false, false, false, ItemUtils.GetAmount(item));
    }

    /// <summary>The hair effect shows from hero status 3; it is never hidden here.</summary>
    protected void ShowHair(int heroStatus)
    {
        if (heroStatus > 2)
            HairEnergy?.GameObject.SetActive(true);
    }

    /// <summary>The wing's copy under its anchor and its animator; none without a definition.</summary>
    protected void DrawWing(long item)
    {
        GameObject.Destroy(WingObject);
        WingObject = null;
        WingAnimator = null;
        if (GameData.GetItemModel(item) is not { } model)
            return;
        WingObject = CopySampler(model, WingAnchor);
        WingAnimator = WingObject?.GetComponentInChildren<Animator>();
    }

    /// <summary>
    /// Points the renderer fields at the drawn objects and lights the wing's first two parts; a wing of two parts
    /// shows its level through <paramref name="cap"/>. A removed wing leaves no part behind.
    /// </summary>
    protected void CollectParts(long wingItem, bool legend, Func<int, int, int> cap)
    {
        _weapon = WeaponObject?.GetComponent<SpriteRenderer>();
        _shield = ShieldObject?.GetComponent<SpriteRenderer>();
        _wingPart1 = null;
        _wingPart2 = null;
        if (WingObject is null)
            return;
        var parts = new List<SpriteRenderer>();
        WingObject.GetComponentsInChildren(parts);
        if (parts.Count == 0)
            return;
        _wingPart1 = parts[0];
        _wingPart2 = parts.Count > 1 ? parts[1] : null;
        var level = ItemUtils.GetLevel(wingItem);
        var shown = parts.Count >= 2 ? cap(ItemUtils.GetId(wingItem), level) : level;
        foreach (var part in new[] { _wingPart1, _wingPart2 })
        {
            if (part is null)
                continue;
            part.SetFloat("_Level", shown);
            part.SetFloat("_Legend", legend ? 1 : 0);
        }
    }
}
