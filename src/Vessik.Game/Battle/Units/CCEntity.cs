namespace Vessik.Game;

/// <summary>
/// Runs a unit's crowd control: at most one effect of each type, each a routine that ticks ten times a second. The
/// routines count whole ticks, because summed tenths miss their boundaries.
/// </summary>
public sealed class CCEntity : Component
{
    private const float TickSeconds = 0.1f;
    private const float Tolerance = 0.001f;
    private const float FallbackPoisonInterval = 0.5f;
    private const float FallbackSlow = 0.5f;
    private const float BossSlowRelief = 0.35f;
    private const int TickFontSize = 32;

    private readonly List<CCData> _ccDataList = [];

    /// <summary>The record of every tick of damage over time; a hit leaves its record unchanged.</summary>
    private readonly HitInfo _tick = new() { _fontSize = TickFontSize, _isCCSkill = true };
    private UnitEntity _owner = null!;

    private bool OwnerLives => _owner.Exists() && !_owner.IsDeath();

    public void Init(UnitEntity owner) => _owner = owner;

    public bool Has(eCCType type) => Running(type) != null;

    public void InputCC(CCData ccData) => InputCheck(ccData);

    /// <summary>
    /// A second stun, freeze or shield is refused. A second burn, poison or slow hands its values to the running one,
    /// whose time still counts from its own start.
    /// </summary>
    public bool InputCheck(CCData ccData)
    {
        var type = ccData._ccType;
        if (!OwnerLives || !_owner.GameObject.IsActive || (type == eCCType.FreezingIce && _owner._isCCProtect))
            return false;
        if (Running(type) is { } running)
        {
            if (type is eCCType.DotFire or eCCType.DotPoison or eCCType.Slow)
                running.InitData(ccData);
            return false;
        }
        if (type == eCCType.None || (type == eCCType.FreezingIce && ccData._value1 < Rand.Range(0, 100)))
            return true;

        // A piercing shot hands one record to many units; refreshing one of them must not change the others.
        var effect = new CCData().InitData(ccData);
        _ccDataList.Add(effect);
        StartRoutine(type switch
        {
            eCCType.Stun => ActStun(effect),
            eCCType.DotFire => ActDotFire(effect),
            eCCType.FreezingIce => ActFreezing(effect),
            eCCType.DotPoison => ActDotPoison(effect),
            eCCType.Protect => ActProtect(effect),
            _ => ActSlow(effect),
        });
        return true;
    }

    /// <summary>Stops every effect without its end step.</summary>
    public void ClearCC()
    {
        _ccDataList.Clear();
        StopAllRoutines();
    }

    private static bool Reached(int ticks, float seconds) => ticks * TickSeconds >= seconds - Tolerance;

    private static bool Passed(int ticks, float seconds) => ticks * TickSeconds > seconds + Tolerance;

    private CCData? Running(eCCType type)
    {
        foreach (var effect in _ccDataList)
        {
            if (effect._ccType == type)
                return effect;
        }
        return null;
    }

    private IEnumerator<Wait> ActStun(CCData effect)
    {
        _owner._isMoveStop = true;
        _owner.SetAnimation(eState.Stun, loop: true);
        for (var ticks = 0; OwnerLives && !Passed(ticks, effect._time); ticks++)
            yield return Wait.Seconds(TickSeconds);
        _owner._isMoveStop = false;
        if (OwnerLives)
            _owner.SetAnimation(eState.Move, loop: true);
        _ccDataList.Remove(effect);
    }

    private IEnumerator<Wait> ActDotFire(CCData effect)
    {
        var interval = BattleTables.Card(eSkill.FireDot).value1;
        return ActDamageOverTime(effect, interval, new Color(1, 0.5f, 0), "CCDotFire", Hang("CCDotFire", _owner._unitSize));
    }

    private IEnumerator<Wait> ActDotPoison(CCData effect)
    {
        var interval = BattleTables.FindCard(eSkill.PoisonDot)?.value1 ?? FallbackPoisonInterval;
        return ActDamageOverTime(effect, interval, new Color(1, 0, 0.5f), "CCPoison", look: null);
    }

    /// <param name="look">When null, the look appears with the first hit.</param>
    private IEnumerator<Wait> ActDamageOverTime(CCData effect, float interval, Color color, string lookName, GameObject? look)
    {
        var sinceHit = 0;
        for (var ticks = 0; OwnerLives && !Passed(ticks, effect._time + TickSeconds); ticks++)
        {
            if (Reached(++sinceHit, interval))
            {
                sinceHit = 0;
                look ??= Hang(lookName, 1);
                (_tick._unitEntity, _tick._damage, _tick._perDamage, _tick._fontColor) = (effect._entity, (int)effect._value1, effect._value3, color);
                _owner.BeHit(_tick);
            }
            yield return Wait.Seconds(TickSeconds);
        }
        End(effect, lookName, look);
    }

    private IEnumerator<Wait> ActFreezing(CCData effect)
    {
        _owner._isMoveStop = true;
        var ice = Hang("CCFreezing", _owner._unitSize);
        for (var ticks = 0; OwnerLives && !Passed(ticks, effect._time); ticks++)
            yield return Wait.Seconds(TickSeconds);
        _owner._isMoveStop = false;
        Util.StartFX(_owner.GetPosition(), "CCFreezingDamage", _owner._unitSize);
        End(effect, "CCFreezing", ice);
    }

    private IEnumerator<Wait> ActSlow(CCData effect)
    {
        var relief = _owner._unitType == eUnitType.Boss ? BossSlowRelief : 0;
        _owner._moveSpeedPercent = BattleTables.FindCard(eSkill.Slow)?.value2 + relief ?? FallbackSlow;
        var look = Hang("CCSlow", _owner._unitSize);
        for (var ticks = 0; OwnerLives && !Reached(ticks, effect._time); ticks++)
            yield return Wait.Seconds(TickSeconds);
        _owner._moveSpeedPercent = 1;
        End(effect, "CCSlow", look);
    }

    /// <summary>A shield that rises and falls for as long as the unit lives.</summary>
    private IEnumerator<Wait> ActProtect(CCData effect)
    {
        var bubble = Util.StartFX(Vector2.Zero, "CCProtectLoop", parent: _owner._skel.GameObject)?.SetActive(false);
        var (isUp, ticks) = (false, 0);
        while (OwnerLives)
        {
            if (Reached(++ticks, isUp ? effect._value2 : effect._value1))
            {
                (isUp, ticks) = (!isUp, 0);
                _owner._isProtect = isUp;
                bubble?.SetActive(isUp);
                if (isUp)
                    ZwSound.instance?.PlaySingleEff("qzt_sfx_hero_shield", 1, false);
                else
                    Hang("CCProtectDamage", 1);
            }
            yield return Wait.Seconds(TickSeconds);
        }
        _owner._isProtect = false;
        End(effect, "CCProtectLoop", bubble);
    }

    private GameObject? Hang(string name, float scale) => Util.StartFX(Vector2.Zero, name, scale, parent: _owner.GameObject);

    private void End(CCData effect, string lookName, GameObject? look)
    {
        Util.ReturnToPool(lookName, look);
        _ccDataList.Remove(effect);
    }
}
