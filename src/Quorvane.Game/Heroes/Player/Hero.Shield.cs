using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// Shield blocks, which take hits in place of health, and what cards tie to them.
public sealed partial class Hero
{
    private const float shieldBlastSeconds = 0.6f;

    private bool _shieldBrokenDamage;
    private float shieldMoveSpeedRatio;
    private float shieldShootSpeedRatio;
    private bool _curInShieldBuff;
    private float _regularRecoverBlockSecondMark;
    private Routine? regularRecoverBlockCoro;

    /// <summary>The blast around the hero when a block breaks. It is switched off in between.</summary>
    public required NovaDamageBullet shieldBlast { get; init; }

    public int curBlock { get; private set; }

    public int blockMax => _addition.extraDamageBlock;

    /// <summary>Adds blocks that come filled.</summary>
    public void addExtraBlock(int amount)
    {
        _addition.extraDamageBlock += amount;
        _evt.fireEvent(CommonEvent.ID.heroMaxBlock, blockMax);
        setBlock(curBlock + amount, isShieldHurt: false);
    }

    /// <summary>From now on a lost block comes back after this many seconds.</summary>
    public void regularRecoverBlock(float second)
    {
        if (blockMax == 0)
            return;

        _regularRecoverBlockSecondMark = second;
        regularRecoverBlockCoro?.Stop();
        regularRecoverBlockCoro = StartRoutine(recoverBlockEvery(second));
    }

    /// <summary>Sets the ratios that apply while the hero holds a block.</summary>
    public void shieldAddMoveAndShootSpeed(float MSRatio, float SSRatio)
    {
        // The old ratios must go before they are forgotten.
        setShieldBuff(false);
        shieldMoveSpeedRatio = MSRatio;
        shieldShootSpeedRatio = SSRatio;
        checkShieldMoveAndShootBuff();
    }

    public void setShieldBrokenDamage(float damage)
    {
        _shieldBrokenDamage = true;
        shieldBlast.damage = damage;
    }

    /// <summary>Brings all that depends on the blocks up to date.</summary>
    public void checkShieldAbout(bool isShieldHurt)
    {
        effects.showShield(curBlock > 0);
        if (isShieldHurt && _shieldBrokenDamage)
            StartRoutine(blastShield());
        checkShieldMoveAndShootBuff();
    }

    private void loseBlock(int damage)
    {
        setBlock(Math.Max(0, curBlock - damage), isShieldHurt: true);
        effects.showShieldHit();
        SoundType.ShildBroken.play();
    }

    private void setBlock(int blocks, bool isShieldHurt)
    {
        curBlock = blocks;
        checkShieldAbout(isShieldHurt);
        _evt.fireEvent(CommonEvent.ID.heroBlockChange, curBlock);
    }

    private void resumeBlockRecovery()
    {
        if (_regularRecoverBlockSecondMark != 0 && regularRecoverBlockCoro is not { IsRunning: true })
            regularRecoverBlock(_regularRecoverBlockSecondMark);
    }

    private void checkShieldMoveAndShootBuff() => setShieldBuff(shieldMoveSpeedRatio != 0 && curBlock > 0);

    private void setShieldBuff(bool on)
    {
        if (on == _curInShieldBuff)
            return;

        _curInShieldBuff = on;
        var sign = on ? 1 : -1;
        addMoveSpeedRatio(sign * shieldMoveSpeedRatio);
        getMainWeapon().addShootGapRatio(sign * shieldShootSpeedRatio);
    }

    private IEnumerator<Wait> blastShield()
    {
        shieldBlast.Node.Active = true;
        yield return Wait.Seconds(shieldBlastSeconds);
        shieldBlast.Node.Active = false;
    }

    private IEnumerator<Wait> recoverBlockEvery(float second)
    {
        while (curBlock < blockMax)
        {
            yield return Wait.Seconds(second);
            setBlock(curBlock + 1, isShieldHurt: false);
        }
    }
}
