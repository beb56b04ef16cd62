/*
 * Carries the hero through each frame and takes its walking input. Move stores the wished
 * direction and asks for the walking pose; while the state is Walk, Step hands over to WalkStep,
 * which dashes at the auto-hunt target or walks, clamps the result to the world, reports it online
 * and then writes it to the Transform. These steps share _playerPos as the working position, and
 * the speed fields that Dash or Walk leave behind are read again for the report. Death stops Step,
 * Move and Idle alike.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero;

// The per-frame step: depth order and tint, sleep, walking and dashing within the world's bounds, and the online
// position report; the upkeep and auto-hunt it calls stand in files of their own.
public partial class BaseCharacter
{
    /// <summary>The tint of a sleeping creature.</summary>
    public static readonly Colour SleepColour = new(161 / 255f, 0, 1, 1);

    /// <summary>Walking speed at 100 %, world units a second, for a step of frame time × 60.</summary>
    public const float WalkUnitsPerSecond = 2;

    /// <summary>
    /// The working position, copied to the Transform at the end of each walk step. Moving the
    /// Transform alone would be undone by the next step, so a jump to another place must set this
    /// too, as SetPlayerPosition does.
    /// </summary>
    protected Vector2 _playerPos;
    /// <summary>
    /// Holds the input as Move got it; Dash overwrites it with a unit vector toward its target.
    /// </summary>
    protected Vector2 _direct;
    protected Vector2 _lastDirect;
    protected float _fixAttackStuck;
    /// <summary>
    /// Percent points from the mount. Walk works them out anew, while Dash starts from what the
    /// last step left here.
    /// </summary>
    protected float _speedPetPlus;
    /// <summary>
    /// Percent points from the dash. Above 0 it also lifts the half-second wait in ReportPosition.
    /// </summary>
    protected float _approachSpeedHelper;
    protected float _lastShadowTime;
    protected float _timeSyncPosVizedevu;

    /// <summary>Auto-hunt is walking to a target; the display's auto-hunt presses wait meanwhile.</summary>
    public bool IsAutoMoving { get; set; }

    /// <summary>Seconds of sleep left; set by the online server.</summary>
    public float SleepTime { get; set; }

    /// <summary>While set, the per-frame depth sort of the body parts is skipped (a skill carries the hero).</summary>
    public bool TempDisableZOrder { get; set; }

    protected static float Dt => Time.DeltaTime;

    /// <summary>
    /// The comparison is strict: a world whose id equals Worlds.Online counts as offline.
    /// </summary>
    private static bool InOnlineWorld => Record.WorldId > Worlds.Online;

    protected override void Tick() => Step();

    /// <summary>One frame of the hero; the Archer adds its extra renderers' order after it.</summary>
    protected virtual void Step()
    {
        if (IsDied)
            return;
        CountInvisibility();
        AutoSave();
        // With no speed skill running, both buffs are cleared before the walk below reads them, so
        // an ended skill leaves no speed behind.
        if (IncreaseSpeedSkill.Count == 0)
        {
            IncreaseMovementSpeedBuff = 0;
            IncreaseAttackSpeedBuff = 0;
        }
        RestoreSteps();
        ReplenishLife();
        _restoreTime += Dt;
        // At 60 frames a second (about 0.0167 s each) the timer restarts every frame; at 250
        // (0.004 s) every third.
        if (_restoreTime >= 0.01f)
            _restoreTime = 0;
        RegenerateMana();
        SortParts();
        FadeTint();
        // Sleep returns before auto-hunt and walking, so the hero stays put. The tint is chosen
        // after FadeTint has run and starts to show in the next frame.
        if (SleepTime > 0)
        {
            Idle();
            SleepTime -= Dt;
            _liveColor = SleepColour;
            return;
        }
        _liveColor = Colour.White;
        if (GameConfig.AutoFindTarget && _needAutoFindMonster)
            AutoHuntWalk();
        if (CharacterState == CharacterState.Walk)
            WalkStep();
    }

    private void SortParts()
    {
        PutHairBehindBody();
        if (!TempDisableZOrder && !IsRiding)
            SortByHeight();
    }

    private void FadeTint()
    {
        // The fade runs toward an opaque colour and would work against the alpha that SetInvisible
        // gives.
        if (InvisibleTime > 0)
            return;
        // At 60 frames a second k is about 0.067, so each frame closes that share of the remaining
        // gap. The clamp keeps a frame longer than 0.25 s from overshooting.
        var k = Math.Clamp(4 * Dt, 0, 1);
        foreach (var part in _charSet)
            if (part is not null && part != GodEffectWind)
                part.Tint = Colour.Lerp(part.Tint, _liveColor, k);
    }

    /// <summary>
    /// Only the horizontal distance is held against ApproachTargetRange. Asking for 2 mana when a
    /// dash step costs 1 leaves at least 1 point afterwards.
    /// </summary>
    private bool CanDash() =>
        ClassType is Data.Characters.CharacterData.Knight or Data.Characters.CharacterData.Lancer
        && IsCanApproachTarget
        && _nearestMonster is not null
        && WingAnimator is not null
        && MathF.Abs(_nearestMonster.Position.X - _playerPos.X) <= ApproachTargetRange
        && Record.CurrentMana >= 2;

    private void WalkStep()
    {
        if (CanDash())
            Dash();
        else
            Walk();
        // The clamp comes first so that the server and the Transform both get the corrected point.
        KeepInBounds();
        ReportPosition();
        Transform.Position = _playerPos;
        if (!_isLauchingSkillDual)
        {
            FaceStep(_direct.X);
        }
    }

    /// <summary>The last dash step ended on the approach point.</summary>
    private bool _dashLanded;

    private void Dash()
    {
        // The cost is per frame, not per dash: half a second at 60 frames a second takes 30 mana.
        Record.CurrentMana -= 1;
        RefreshDisplay();
        // A hero already on the point has no direction, and normalizing a zero vector would turn
        // the position into NaN.
        var toward = _autoFindTarget - _playerPos;
        _direct = toward.LengthSquared() > 0 ? Vector2.Normalize(toward) : Vector2.Zero;
        // A mount bonus left by the last step is set to 100 unless a DarkBear is present. A type 4
        // wolf then adds 10, so repeated dash steps hold at 110 instead of growing.
        if (_speedPetPlus > 0 && DarkBear is null)
            _speedPetPlus = 100;
        if (DarkWolf is not null && DarkWolfType() == 4)
            _speedPetPlus += 10;
        // An ApproachSpeed of 12 gives 336 points; with no other bonus the speed is 2 * (1 + 3.36)
        // = 8.72 units a second.
        _approachSpeedHelper = ApproachSpeed * 28;
        if (ClassType == Data.Characters.CharacterData.Lancer)
            LeaveShadow();
        var speed =
            WalkUnitsPerSecond
            * (1 + (IncreaseMovementSpeedBuff + MovementSpeedRune + _speedPetPlus + _approachSpeedHelper) / 100);
        var step = speed * Dt;
        // A step longer than the way left ends exactly on the point, so the hero does not swing
        // back and forth across it.
        if (Vector2.Distance(_playerPos, _autoFindTarget) < step)
        {
            _playerPos = _autoFindTarget;
            _dashLanded = true;
        }
        else
            _playerPos += _direct * step;
    }

    private void LeaveShadow()
    {
        // The timer is this low only at the start and after its reset below, which spaces the
        // shadows about 0.2 s apart.
        if (_lastShadowTime < 0.001f && PoolManager.instance?.Spawn("LancerShadow", false) is { } shadow)
        {
            shadow.Transform.Position = _playerPos;
            shadow.Transform.Yaw = Transform.Yaw;
            shadow.SetActive(true);
            PoolManager.instance.Despawn(shadow, 1);
        }
        _lastShadowTime += Dt;
        if (_lastShadowTime > 0.2f)
            _lastShadowTime = 0;
    }

    private void Walk()
    {
        _approachSpeedHelper = 0;
        _speedPetPlus = 0;
        if (DarkHorse is not null)
            _speedPetPlus = DarkHorse.GetAdditionalMoveSpeed() + 65;
        else if (DarkWolf is not null)
            _speedPetPlus = Pets.DarkWolf.RiderSpeedPercent(ClassType, DarkWolfType());
        else if (DarkBear is not null)
            _speedPetPlus = 20;
        // No frame time enters here, so the caller must scale the direction by it. A direction of
        // length 1 without bonuses moves 1/30 unit, which at 60 frames a second is 2 units a
        // second; a DarkBear makes it 120 %.
        _playerPos += _direct / 30 * (100 + MovementSpeedRune + IncreaseMovementSpeedBuff + _speedPetPlus) / 100;
    }

    private int DarkWolfType() => Pets.DarkWolf.GetDarkWolfType(Data.Items.ItemUtils.GetSerial(Record.Pet), 0);

    private void KeepInBounds()
    {
        var world = GameController.CurrentWorld;
        if (_playerPos.X > world.MaxRight)
            _playerPos.X = world.MaxRight;
        if (_playerPos.Y < world.MaxBottom)
            _playerPos.Y = world.MaxBottom;
        if (_playerPos.Y > world.MaxTop)
            _playerPos.Y = world.MaxTop;
        // Outside the town the left edge is a plain wall. In the town the hero may pass it onto
        // the street, where a Warlord's raven sleeps until its master is back inside.
        if (Record.WorldId != Worlds.Town)
        {
            if (_playerPos.X < world.MaxLeft)
                _playerPos.X = world.MaxLeft;
            DarkRaven?.UnSleep();
            return;
        }
        if (_playerPos.X < world.MaxLeft)
        {
            if (ClassType == Data.Characters.CharacterData.Warlord)
                DarkRaven?.Sleep();
        }
        else
            DarkRaven?.UnSleep();
        var limit = world.MaxLeft - (Record.UnlockEliteWorld ? HeroIds.EliteStreetLength : HeroIds.StreetLength);
        if (_playerPos.X < limit)
            _playerPos.X = limit;
        if (_playerPos.X >= world.MaxLeft)
            return;
        // Left of the town's edge only the street band is walkable: the edge's corner is snapped onto it.
        if (_playerPos.Y > HeroIds.StreetTop)
        {
            // Each axis snaps only within 0.2 of its line. With the edge at -10 and the hero at
            // -10.03, well above the street, X goes back to -10; just above StreetTop, Y is also
            // set onto the street.
            if (MathF.Abs(_playerPos.X - world.MaxLeft) < 0.2f)
                _playerPos.X = world.MaxLeft;
            if (MathF.Abs(_playerPos.Y - HeroIds.StreetTop) < 0.2f)
                _playerPos.Y = HeroIds.StreetTop;
        }
        else if (_playerPos.Y < HeroIds.StreetBottom)
        {
            if (MathF.Abs(_playerPos.X - world.MaxLeft) < 0.2f)
                _playerPos.X = world.MaxLeft;
            if (MathF.Abs(_playerPos.Y - HeroIds.StreetBottom) < 0.2f)
                _playerPos.Y = HeroIds.StreetBottom;
        }
    }

    private float SpeedFactor(bool withDash) =>
        (100 + MovementSpeedRune + IncreaseMovementSpeedBuff + _speedPetPlus + (withDash ? _approachSpeedHelper : 0))
        / 100;

    private void ReportPosition()
    {
        if (!InOnlineWorld)
            return;
        _timeSyncPosVizedevu += Dt;
        // Walking reports twice a second, but a dash with speed reports each frame because it
        // covers far more ground between two reports.
        if (_timeSyncPosVizedevu < 0.5f && _approachSpeedHelper <= 0)
            return;
        GameSenders.SendObjectMove(_playerPos.X, _playerPos.Y, SpeedFactor(true));
        _timeSyncPosVizedevu = 0;
    }

    /// <summary>The walking input of one frame (a zero vector stops); resetAuto drops the auto-hunt target.</summary>
    public void Move(Vector2 direct, bool resetAuto)
    {
        if (IsDied)
            return;
        _direct = direct;
        // During an attack the player's own input is stored but does not break the blow. Auto-hunt
        // input is counted instead, and the tenth such call forces Idle, so a hero stuck in the
        // attack state gets free.
        if (CharacterState == CharacterState.Attack)
        {
            if (resetAuto)
                return;
            _fixAttackStuck += 1;
            if (_fixAttackStuck >= 10)
            {
                _fixAttackStuck = 0;
                IsAutoMoving = false;
                Idle();
            }
            return;
        }
        // A stop is sent at once, without the half-second wait, and with the dash share left out
        // of the speed.
        if (direct.LengthSquared() < 1e-10f)
        {
            IsAutoMoving = false;
            GameSenders.SendObjectMove(Transform.Position.X, Transform.Position.Y, SpeedFactor(false));
            return;
        }
        if (resetAuto)
        {
            _needAutoFindMonster = false;
            _nearestMonster = null;
        }
        // Walking ends a Wizard's invisibility. The time is zeroed here because SetInvisible
        // changes only the look.
        if (ClassType == Data.Characters.CharacterData.Wizard && InvisibleTime > 0)
        {
            SetInvisible(false);
            InvisibleTime = 0;
        }
        PoseWalk(GetCorrectWalkAnimName(), GetTimeTransition(), RidesForWing());
    }

    /// <summary>Returns the hero to its idle pose; a hurt hero stays hurt.</summary>
    public void Idle()
    {
        if (IsDied)
            return;
        // The launch flags are cleared before the hurt check, so a hurt hero drops its skill too
        // although its pose stays.
        _isLauchingSkill = false;
        _isLauchingSkillDual = false;
        if (CharacterState == CharacterState.Hurt)
            return;
        // Leaving an attack snaps to idle without a cross-fade, even for a winged hero.
        PoseIdle(
            GetCorrectIdleAnimName(),
            CharacterState == CharacterState.Attack ? 0 : GetTimeTransition(),
            RidesForWing(),
            ClassType == Data.Characters.CharacterData.Warlord
        );
    }

    private bool RidesForWing() =>
        ClassType
            is Data.Characters.CharacterData.Warlord
                or Data.Characters.CharacterData.Fighter
                or Data.Characters.CharacterData.Lancer
        && IsRiding;

    /// <summary>
    /// This reads the Transform, which follows _playerPos only at the end of a walk step.
    /// </summary>
    protected override bool InSafeStreet() =>
        Record.WorldId == Worlds.Town && Transform.Position.X < GameController.CurrentWorld.MaxLeft;

    private bool HoldsSpear() =>
        Classes.IsLancer(Record.ClassType) && _leftHandItem is { } weapon && HeroIds.IsSpear(weapon.Id);

    public string GetCorrectIdleAnimName() => Clip(walking: false);

    public string GetCorrectWalkAnimName() => Clip(walking: true);

    private string Clip(bool walking) =>
        PoseClip(walking, Classes.IsWarlord(ClassType), WingAnimator is not null, HoldsSpear() ? "Spear" : "");

    /// <summary>Seconds of cross-fade between poses: a winged hero blends, a bare one snaps.</summary>
    public float GetTimeTransition() => WingAnimator is not null ? WingFade : 0;

    private static void RefreshDisplay() => UIManager.instance?.UpdatePlayerStat();
}
