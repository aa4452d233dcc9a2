using System.Collections;

namespace Test;

/// <summary>After two seconds, fills its images one after another.</summary>
public class FillRainbow : Component
{
    /// <summary>Just short of 1, which would name an image past the last.</summary>
    private const float End = 0.99f;

    public List<Image> childs = [];

    public float cnt { get; private set; }

    public int childsCnt { get; private set; }

    protected override void WhenStarted() => StartRoutine(Fill());

    private IEnumerator Fill()
    {
        cnt = 0;
        childsCnt = childs.Count;
        yield return Wait.Seconds(2);
        Tween.Float(() => 0, Show, End, 4).For(Entity);
    }

    private void Show(float progress)
    {
        cnt = progress;
        var index = (int)(childsCnt * progress);
        childs.ElementAtOrDefault(index)?.Fill = childsCnt * progress - index;
    }
}
