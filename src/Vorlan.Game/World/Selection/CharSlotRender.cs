using Vorlan.Engine.Input;
using Vorlan.Engine.UI;

namespace Vorlan.Game.World.Selection;

/// <summary>
/// The live preview of one card: the slot's hero in its worn equipment, standing in the world behind the card's
/// frame. A tap on it selects the character.
/// </summary>
public sealed class CharSlotRender : Component
{
    /// <summary>Where the hero's feet stand, from the bottom of the card's picture, canvas units.</summary>
    private const float FeetAbovePictureBottom = 28;

    /// <summary>The figure's size on a card against its size in the world, so that plumes, hats and horns stay inside the frame.</summary>
    private const float FigureScale = 0.72f;

    /// <summary>How far the frame reaches into the picture, canvas units.</summary>
    private const float FrameInset = 13;

    private int _slotIndex;
    private CharacterData? _characterData;
    private BaseCharacter? _previewChar;

    /// <summary>The selection marker over the card.</summary>
    public Control? SelectionObject { get; set; }

    /// <summary>The card's picture area, which this object follows.</summary>
    public Control? Picture { get; set; }

    public SpriteRenderer? Backdrop { get; set; }

    public BaseCharacter? PreviewChar => _previewChar;

    public int SlotIndex => _slotIndex;

    public CharacterData? CharacterData => _characterData;

    protected override void LateTick() => FollowPicture();

    /// <summary>Shows the slot's hero; the record becomes the one in play while its hero dresses.</summary>
    public void Render(int slot, CharacterData data)
    {
        _slotIndex = slot;
        _characterData = data;
        Players.MainPlayer = data;
        DestroyPreview();
        if (ClassLook.Of(data.ClassType) is not { } look)
            return;
        if (Backdrop is not null)
            Backdrop.Recolour = look.Backdrop;
        if (GameController.instance?.TemplateForExactClass(data.ClassType) is { } template)
        {
            // On the card's own spot: a card drawn again after a new hero is made has already moved off the origin.
            var copy = GameObject.Instantiate(template, GameObject);
            copy.Transform.LocalPosition = Vector2.Zero;
            copy.Transform.LocalScale *= FigureScale;
            _previewChar = copy.GetComponent<BaseCharacter>();
            if (_previewChar is not null)
                _previewChar.IsDied = true;
            copy.SetActive(true);
        }
        GameObject.SetActive(true);
        FollowPicture();
    }

    public void Clear()
    {
        DestroyPreview();
        _characterData = null;
        GameObject.SetActive(false);
    }

    /// <summary>Makes this card's character current and the one in play.</summary>
    public void OnSelect()
    {
        if (_characterData is null)
            return;
        GameConfig.CurrentCharacterIndex = (byte)_slotIndex;
        GameConfig.Save();
        SelectMenuManager.instance?.UnSelectAll();
        SelectionObject?.Show();
        Players.MainPlayer = _characterData;
        SelectMenuManager.instance?.SetSelected();
    }

    protected override void OnTapped()
    {
        if (Pointer.IsOverInterface)
            return;
        OnSelect();
    }

    protected override void OnRemoved() => DestroyPreview();

    private void DestroyPreview()
    {
        if (_previewChar is { } old)
        {
            if (old.DarkRaven?.GameObject is { } raven)
                GameObject.Destroy(raven);
            GameObject.Destroy(old.GameObject);
        }
        _previewChar = null;
    }

    private void FollowPicture()
    {
        if (Picture is not { IsShown: true } picture || picture.Bounds.IsEmpty)
            return;
        var b = picture.Bounds;
        Transform.Position = Stage.Camera.CanvasToWorld(new Vector2(b.X + b.Width / 2, b.Y + FeetAbovePictureBottom));
        if (Backdrop is not null)
        {
            Backdrop.Size = new Vector2(b.Width - 2 * FrameInset, b.Height - FrameInset) * Camera.UnitsPerCanvas;
            Backdrop.Transform.LocalPosition = new Vector2(0, -FeetAbovePictureBottom * Camera.UnitsPerCanvas);
        }
    }
}
