namespace Vorlan.Game.Hero;

/// <summary>The Lancer's hero: bare, it wears the Lancer's own body.</summary>
public class Lancer : BaseCharacter
{
    public override void FillData()
    {
        base.FillData();
        if (Record.ArmorItem == 0)
            BareBodies.Lancer.DressBare(this);
    }
}
