using System.Collections;

namespace Casavel.Ui;

/// <summary>Pictures to be shown in turn.</summary>
[Content]
public class SRAnimation
{
    /// <summary>Destroys the object on reaching the last picture, in place of looping.</summary>
    public bool destroy_after_anim;

    public Sprite[] sprite_sheet = [];

    /// <summary>Seconds of game time for each picture.</summary>
    public float delay = 0.05f;
}

/// <summary>Plays a sheet of pictures on a renderer. Stopped and played again, it goes on from the next picture.</summary>
public class SRAnimator : Component
{
    [Content] private SpriteRenderer? sr;
    [Content] private SRAnimation? sra;
    private IEnumerator? anim;
    private bool playing;

    public static SRAnimator Create(SpriteRenderer source, SRAnimation sra, bool and_play)
    {
        var animator = source.Entity.Add<SRAnimator>();
        animator.Init(source, sra, and_play);
        return animator;
    }

    public void Init(SRAnimation sra, bool and_play) => Init(Require<SpriteRenderer>(), sra, and_play);

    /// <summary>If it is playing, it changes over to the new sheet.</summary>
    public void Init(SpriteRenderer sr, SRAnimation sra, bool and_play)
    {
        var plays = and_play || playing;
        Halt();
        (this.sr, this.sra) = (sr, sra);
        anim = ShowInTurn(sr, sra);
        if (plays)
            Play();
    }

    /// <summary>Before any <c>Init</c> it plays the sheet that content gave it, if there is one.</summary>
    public void Play()
    {
        if (sra != null)
            anim ??= ShowInTurn(sr ?? Require<SpriteRenderer>(), sra);
        if (playing || anim == null)
            return;

        playing = true;
        StartRoutine(anim);
    }

    public void Stop()
    {
        if (playing)
            Log.Info("Stop");
        Halt();
    }

    // Switching the object off ends the routine, and Play must be able to start it again.
    protected override void WhenDisabled() => playing &= Entity.IsActive;

    private void Halt()
    {
        playing = false;
        StopAllRoutines();
    }

    private IEnumerator ShowInTurn(SpriteRenderer renderer, SRAnimation animation)
    {
        var pause = Wait.Seconds(animation.delay);
        var sheet = animation.sprite_sheet;
        for (var index = 0; index < sheet.Length; index = (index + 1) % sheet.Length)
        {
            renderer.Sprite = sheet[index];
            if (animation.destroy_after_anim && index == sheet.Length - 1)
            {
                Entity.Destroy();
                yield break;
            }

            yield return pause;
        }
    }
}
