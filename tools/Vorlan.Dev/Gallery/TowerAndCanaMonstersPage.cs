/*
 * Draws one picture for each name in Figures, with copies of that monster in a row, one for each
 * entry of States. Shots puts the name behind the prefix "states-" and Build cuts it off again to
 * fetch the template, so a name in Figures must also be a template's name. Each copy plays its own
 * state and then takes a hit.
 */
using Vorlan.Game.World.Monsters;

namespace Vorlan.Dev.Gallery;

/// <summary>The monsters of the Land of Grim, the Seven Towers and Cana, each in all six states side by side.</summary>
public sealed class TowerAndCanaMonstersPage : GalleryPage
{
    private static readonly string[] Figures =
    [
        "GrimReaper",
        "GraveLich",
        "GrimLord",
        "TowerGuard",
        "TowerGuardHigh",
        "TowerSentinel",
        "TowerGargoyle",
        "TowerDrakeguard",
        "TowerFlame",
        "TowerMagus",
        "TowerLord",
        "EliteKnightMonster",
        "EliteBlader",
        "EliteWizard",
    ];
    private static readonly string[] States = ["Idle", "Walk", "Hurt", "Die", "Attack1", "Attack2"];

    public override string Folder => "monsters";

    public override double Seconds => 0.3;

    public override IEnumerable<string> Shots(GalleryContext context) => Figures.Select(f => $"states-{f}");

    public override void Build(string shot, GalleryContext context)
    {
        VorlanGame.Register();
        Stage.Camera.Position = new Vector2(0, 0);
        var figure = shot["states-".Length..];
        for (var i = 0; i < States.Length; i++)
        {
            // The copies stand three units apart, centred on the camera: x runs from -7.5 at i = 0
            // to 7.5 at i = 5.
            var o = GameObject.Instantiate(Templates.Get(figure), new Vector2(-7.5f + i * 3, -2.5f));
            var monster = o.GetComponent<BaseMonster>()!;
            monster.SetPositionImmediately(o.Transform.Position);
            monster.SetColor(Engine.Drawing.Colour.White);
            monster._healthBarTime = 2;
            monster.Animator?.Play(States[i]);
            monster.Hit(null, monster.Health * 2 / 5, monster.Health * 2 / 5, true, false, false, false);
        }
    }
}
