using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI.Character;

public sealed partial class CharacterAttributeDialog : GameDialog
{
    public CharacterAttributeDialog()
        : base("CharacterAttributeDialog", "Hero")
    {
        Build();
    }

    private void Build() { }
}
