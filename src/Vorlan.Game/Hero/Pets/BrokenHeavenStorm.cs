using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Wolf's lightning storm: one strike a frame, on the monsters (or players) found at the call when
/// aimed, else scattered about the rider. It takes no mana of its own; the wolf pays for it.
/// </summary>
public class BrokenHeavenStorm : BaseSkill
{
    /// <summary>Half the width and height of the area the storm covers.</summary>
    private const float AreaX = 7;
    private const float AreaY = 2.5f;

    /// <summary>Seconds the storm object stays out after its last strike.</summary>
    private const float Life = 3;

    /// <summary>The storm of a remote rider: it shows but hurts nothing.</summary>
    public new bool LaunchByGChar
    {
        get => _launchByGChar;
        set => _launchByGChar = value;
    }

    /// <summary>Strikes still to come.</summary>
    public int numOfStorm;

    private GameObject? _skiller;
    private Vector2 _originPos;
    private int _attackRate;
    private int _minDam;
    private int _maxDam;
    private bool _accurate;
    private bool _done;
    private readonly List<BaseMonster> _tempMons = new();
    private readonly List<GCharacter> _tempChars = new();

    // The storm's real start is the overload below; the base's mana and timers have no part in it.
    protected override void OnActivated() { }

    public override void Launch(BaseCharacter skiller) { }

    public void Launch(GameObject skiller, int attackRate, int minDamage, int maxDamage, bool accurate)
    {
        _attackRate = attackRate;
        _minDam = minDamage;
        _maxDam = maxDamage;
        _skiller = skiller;
        _originPos = skiller.Transform.Position;
        _time = 0;
        _done = false;
        var record = Players.MainPlayer;
        numOfStorm = Math.Clamp(record.Level / 50 + record.ResetCount / 50 + 3, 1, 30);
        _accurate = accurate;
        _tempMons.Clear();
        _tempChars.Clear();
        if (accurate)
        {
            if (GameController.instance is { } game)
                _tempMons.AddRange(game.QuerySummonerHitMonsters(skiller, AreaX, AreaY));
            if (!LaunchByGChar)
                _tempChars.AddRange(GGame.QuerySummonerHitMonsters(skiller, AreaX, AreaY));
        }
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (numOfStorm >= 1)
        {
            Strike();
            return;
        }
        if (_time < Life || _done)
            return;
        _done = true;
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }

    private void Strike()
    {
        var o = PoolManager.instance?.Spawn("BrokenHeavenStormEffect", false);
        var at = StrikePoint();
        if (o is not null)
        {
            o.Transform.Position = at;
            o.SetActive(true);
        }
        numOfStorm--;
        if (_attackRate < 1)
            return;
        if (o is not null && GameController.instance is { } game)
            foreach (var monster in game.QuerySummonerHitMonsters(o, 2, 1))
                monster.FenHit(_attackRate, 3 * _minDam, 3 * _maxDam);
        if (Players.MainPlayer.WorldId > Worlds.Online && !LaunchByGChar)
            GameSenders.SendFenrirHit(_attackRate, 3 * _minDam, 3 * _maxDam, at.X, at.Y);
    }

    private Vector2 StrikePoint()
    {
        // Travel takes the world's monsters away while a storm may still be striking.
        _tempMons.RemoveAll(m => !m.IsAlive);
        _tempChars.RemoveAll(c => !c.IsAlive);
        if (_accurate && _tempMons.Count > 0)
            return _tempMons[numOfStorm % _tempMons.Count].Transform.Position;
        if (_accurate && _tempChars.Count > 0)
            return _tempChars[numOfStorm % _tempChars.Count].Transform.Position;
        var x = Dice.Range(_originPos.X - AreaX, _originPos.X + AreaX);
        var y = Dice.Range(_originPos.Y - AreaY, _originPos.Y + AreaY);
        return new Vector2(x, Math.Min(y, 0));
    }
}
