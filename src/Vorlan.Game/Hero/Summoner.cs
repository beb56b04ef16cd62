namespace Vorlan.Game.Hero;

/// <summary>The Summoner's hero: bare, it wears the Summoner's own body.</summary>
public class Summoner : BaseCharacter
{
    public override void FillData()
    {
        base.FillData();
        if (Record.ArmorItem == 0)
            BareBodies.Summoner.DressBare(this);
    }
}
