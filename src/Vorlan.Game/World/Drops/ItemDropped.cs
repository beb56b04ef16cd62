namespace Vorlan.Game.World.Drops;

/// <summary>
/// An item on the ground: thrown up from the drop point, it lands, sparkles and shows its name; a tap or the
/// automatic pick-up puts it in the inventory, and after 60 seconds it vanishes.
/// </summary>
public partial class ItemDropped : Component
{
    /// <summary>Height above the ground point where a drop starts, world units.</summary>
    private const float DropHeight = 1.25f;

    private const float ThrowSpeed = 10;
    private const float Gravity = 19.81f;

    /// <summary>
    /// Height of the name label over the ground point, world units. The item's picture stands about the ground
    /// point and the label's band is drawn over it: half a unit lays the band across the top of a sword, 0.7
    /// keeps the name clear of the picture it names.
    /// </summary>
    private const float LabelHeight = 0.7f;

    private Vector2 _ground;
    private float _time;
    private bool _landed;
    private float _spin;
    private float _sparkle;
    private bool _pickedUp;
    private bool _autoTried;

    public SpriteRenderer? SpriteRenderer;

    public SpriteRenderer? StarSprite;

    public WorldText? Caption;

    /// <summary>The plate behind the name.</summary>
    public SlicedSprite? Background;

    /// <summary>The name label's own object, placed under the item and never turned.</summary>
    public GameObject? Label;

    /// <summary>The item word on the ground.</summary>
    public long Item { get; set; }

    public Vector2 GroundPoint => _ground;

    public bool IsLanded => _landed;

    public bool IsPickedUp => _pickedUp;

    public float Lifetime => _time;

    protected override void OnActivated()
    {
        _pickedUp = _autoTried = _landed = false;
        _time = _sparkle = 0;
        _spin = Dice.Range(-20, 20);
        Transform.LocalScale = new Vector2(0.75f, 0.75f);
        var order = (int)(MathF.Abs(_ground.Y) * 100) + 9;
        if (SpriteRenderer is { } sprite)
            sprite.SortingOrder = order;
        if (StarSprite is { } star)
            star.SortingOrder = order + 1;
        if (Background is { } band)
            band.SortingOrder = LabelOrder;
        if (Caption is { } caption)
        {
            caption.SortingOrder = LabelOrder + 1;
            caption.Text = " " + ItemUtils.GetItemFeature(Item) + " ";
        }
        ShowItemLabel(false);
        if (CurrentList is { } list && !list.Contains(this))
            list.Add(this);
    }

    private static List<ItemDropped>? CurrentList => GameController.instance?.WorldManager?.ItemDroppedList;

    /// <summary>Sets where the item lands; the drop starts a little above it.</summary>
    public void SetPosition(float x, float y)
    {
        _ground = new Vector2(x, y);
        Transform.Position = new Vector2(x, y + DropHeight);
    }

    /// <summary>Sets the item with its picture and glow and activates the drop; an item without a model is never shown.</summary>
    public void SetItem(long item)
    {
        Item = item;
        if (Data.Definitions.GameData.GetItemModel(item) is not { } model)
        {
            GiveBack();
            return;
        }
        if (SpriteRenderer is { } sprite)
        {
            sprite.Sprite = model.Image ?? "";
            var fixedLevel = model.DefaultMaterialLevel;
            sprite.SetFloat("_Level", fixedLevel != 0 ? fixedLevel : ItemUtils.GetLevel(item));
            sprite.SetFloat("_Super", fixedLevel == 0 && ItemUtils.IsSuper(item) ? 1 : 0);
            sprite.SetFloat("_Legend", fixedLevel == 0 && ItemUtils.IsLegendItem(item) ? 1 : 0);
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        Sparkle();
        if (_time > GameConfig.ItemDroppedTimeInSeconds)
        {
            GiveBack();
            return;
        }
        if (_landed)
            return;
        var height = ThrowSpeed * _time - 0.5f * Gravity * _time * _time;
        if (height < 0)
        {
            _landed = true;
            if (GameConfig.ShowItemLabel)
                ShowItemLabel(true);
            TryAutoPickup();
            height = 0;
            if (_pickedUp || !IsActive)
                return;
        }
        Transform.Position = new Vector2(_ground.X, _ground.Y + height);
        Transform.LocalRotation += _spin;
        if (Label is { } label)
        {
            label.Transform.Position = new Vector2(_ground.X, _ground.Y + LabelHeight);
            label.Transform.LocalRotation = -Transform.LocalRotation;
        }
    }

    private void Sparkle()
    {
        if (StarSprite is not { } star)
            return;
        _sparkle = 0.5f + 0.5f * MathF.Sin(_time * 200 * MathF.PI / 180);
        if (_sparkle < 0.01f)
        {
            star.Tint = new Colour(1, 1, 1, 0);
            star.Transform.LocalPosition = new Vector2(Dice.Range(-0.6f, 0.6f), Dice.Range(-0.5f, 0.5f));
            star.Transform.LocalRotation = Dice.Range(0, 360);
        }
        else
            star.Tint = new Colour(1, 1, 1, _sparkle);
    }

    private void TryAutoPickup()
    {
        if (_autoTried)
            return;
        var category = (ItemCategory)ItemUtils.GetCategory(Item);
        if (
            GameConfig.AutoPickupJewel
            && category
                is ItemCategory.Gem
                    or ItemCategory.Event
                    or ItemCategory.EventNotCombine
                    or ItemCategory.Unidentified
        )
        {
            _autoTried = true;
            Pickup();
        }
        else if (
            GameConfig.AutoPickupValueItem
            && (ItemUtils.GetLevel(Item) > 7 || ItemUtils.GetOptionCount(Item) > 3 || ItemUtils.IsSuper(Item))
        )
        {
            _autoTried = true;
            Pickup();
        }
    }

    protected override void OnTapped() => Pickup();

    /// <summary>Back to the pool and off the world's list.</summary>
    private void GiveBack()
    {
        CurrentList?.Remove(this);
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }

    /// <summary>A refused or failed pick-up: the item falls again and lives another 60 seconds.</summary>
    private void DropAgain()
    {
        _time = 0;
        _landed = false;
        Transform.Position = new Vector2(_ground.X, _ground.Y + DropHeight);
    }
}
