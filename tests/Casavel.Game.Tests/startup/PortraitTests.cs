/*
 * Loads character portraits from emotion assets and checks that a missing bundle or picture ends
 * the routine without a callback, while a picture that exists is delivered once.
 */
using Meta.Dialogs;

namespace Casavel.Game.Tests;

public sealed class PortraitTests
{
    [Theory]
    [InlineData("{type: EmotionBundle, m_BundleName: nowhere, m_EmotionName: calm}", 0)]
    [InlineData("{type: Emotion, m_EmotionFolderName: art/characters/mila, m_EmotionFileName: furious}", 0)]
    [InlineData("{type: Emotion, m_EmotionFolderName: art/characters/mila, m_EmotionFileName: calm}", 1)]
    public void A_load_always_ends_and_calls_back_only_when_it_worked(string emotion, int expectedCalls)
    {
        using var world = new TestWorld(("face.yaml", emotion));
        var delivered = new List<Sprite?>();

        var routine = Assets.Load<EmotionBase>("face")!.GetAvatarRoutine(delivered.Add);
        // The routine is advanced by hand until MoveNext returns false; one that never ended would
        // fail at the limit of one second.
        world.RunUntil(() => !routine.MoveNext(), 1);

        Assert.Equal(expectedCalls, delivered.Count);
        Assert.All(delivered, Assert.NotNull);
    }
}
