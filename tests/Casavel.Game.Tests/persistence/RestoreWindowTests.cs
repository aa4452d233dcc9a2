/*
 * Drives the restore window by pointer, from typing a key to the window that reports the outcome.
 * The constructor loads the scene, sets the identity "mine" and opens the window; Restore then
 * scripts the reply and clicks through. The tests compare the identity and the records afterwards,
 * since a failed restore must leave both as they were.
 */
using Casavel.Ui;
using DataManagement;
using static Casavel.Tests.Pointing;

namespace Casavel.Game.Tests;

public sealed class RestoreWindowTests : IDisposable
{
    private const string Scene = """
        objects:
          - name: Canvas
            anchor: fill
            Canvas: {}
            WindowManager: {}
            children:
              - template: templates/settings/restore
        """;

    private readonly ScriptedNetwork _network = new();
    private readonly TestWorld _world;

    public RestoreWindowTests()
    {
        _world = new TestWorld(_network, ("scenes/Test.yaml", Scene));
        Scenes.Load("Test");
        _world.Step();
        UserProfile.SetRestoreKey("mine");
        Scenes.Find<WindowManager>()!.Initilize();
        At<DirectionWindow>("RestoreWindow").OpenWindow();
        _world.Run(0.5);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The first three replies are readable but bring no usable record, the third because its data
    /// decodes to bytes that are no record. A body that is not JSON is reported as a failed
    /// connection instead.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"1"}""", "No saved game")]
    [InlineData("""{"status":"0"}""", "No saved game")]
    [InlineData("""{"status":"0","data":{"restore_key":"theirs","data":"AAAA"}}""", "No saved game")]
    [InlineData("<html>", "Could not reach")]
    public void An_unusable_reply_is_a_failure_that_keeps_the_identity(string reply, string message)
    {
        Restore(reply);

        Assert.StartsWith(message, Home.Text("RestoreFailedWindow/Body"));
        Assert.Equal("mine", UserProfile.RestoreKey);
    }

    [Theory]
    [InlineData(true, "RestartWindow", "theirs", 9)]
    [InlineData(false, "RestoreFailedWindow", "mine", 0)]
    public void The_identity_changes_only_once_the_records_are_in(bool canSave, string window, string key, int level)
    {
        var blob = BinarySerializer.SerializeToString(
            new DataManagersCollection(DataBase.GetFieldsData(new Repository { m_GameLevel = 9 })));
        // A folder now has the name of the file that the save wants to create, so the save fails
        // and the old key must remain.
        if (!canSave)
            Directory.CreateDirectory(Path.Combine(_world.DataFolder, "pl_data_Repository.gd.new"));

        // With three dollar signs, single and double braces stay plain JSON and triple ones insert
        // the blob.
        Restore($$$"""{"status":"0","data":{"restore_key":"theirs","data":"{{{blob}}}"}}""");

        Assert.Equal((true, key, level), (Home.Shows(window), UserProfile.RestoreKey, Repository.Data.m_GameLevel));
    }

    private void Restore(string reply)
    {
        _network.Body = reply;
        var field = At<InputField>("KeyField");
        // Thirty-one characters are one short of a key, so the button must be off; the two added
        // below let the flow go on.
        field.Text = new string('7', 31);
        Assert.False(At<Button>("Other/Apply").Interactable);
        field.Text += "77";

        _world.Click("Other/Apply");
        _world.Run(0.5);
        _world.Click("ConfirmRestoreWindow/Apply");
        // The outcome is on screen once both the waiting sign and the restore window have gone.
        _world.RunUntil(() => !Home.Shows("RestoreWaiting") && !Home.Shows("RestoreWindow"));
    }
}
