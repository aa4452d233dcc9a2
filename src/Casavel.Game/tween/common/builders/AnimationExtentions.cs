namespace RoutineTween.Extentions.Animations;

/// <summary>
/// Tweens whose value is a time on a clip. They last as long as the clip unless given a time, and deliver no events.
/// </summary>
public static class AnimationExtentions
{
    public static CTween<float> GetAnimationTween(this ClipPlayer animation, string key, float? time = null) =>
        animation.GetAnimationTween(animation.ClipOf(key), time);

    public static CTween<float> GetAnimationTween(this ClipPlayer animation, KeyframeClip clip, float? time = null) =>
        animation.Entity.DoClip(clip, time);

    public static CTween<float> DoClip(this Entity animation, KeyframeClip clip, float? time = null) =>
        CTween.Do(0, clip.Length, time ?? clip.Length, clipTime => clip.Sample(animation, clipTime));

    public static CTween<float> DoClipInvert(this Entity animation, KeyframeClip clip, float? time = null) =>
        CTween.Do(() => clip.Length, clipTime => clip.Sample(animation, clipTime), 0, time ?? clip.Length);
}
