/*
 * Plays the first contact between a device and its backup on the start screen, up to the point
 * where the two are settled. Start restarts the game, loads the scene and initializes the window
 * manager before the controller. StartBehindTheBackup first arranges a backup that is ahead of the
 * device, and Press then walks through the dialogs by path. The static flag behind IsSettled tells
 * whether the question has been decided.
 */
using Casavel.Services;
using Casavel.Ui;
using DataManagement;

namespace Casavel.Game.Tests;

public sealed class ProgressSyncTests : IDisposable
{
    private const string StartScreen = """
        objects:
          - name: Canvas
            anchor: fill
            Canvas: {}
            WindowManager: {}
            children:
              - template: templates/profile/sync
        """;

    private readonly TestWorld _world = new(WebServices.InProcess(), ("scenes/Start.yaml", StartScreen));
    private Action? _loadingCompleted;

    private static bool IsSettled => RestoreProgressController.FirstServerConnectionCompletedWithAppVersion;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_player_settles_once_online_and_uploads_at_the_next_start()
    {
        // Eleven offline seconds must not settle anything, and coming online must do so without
        // another start. The upload waits for the next start, hence the mark that is still set.
        _world.Runtime.Host.Device.IsOnline = false;
        Start();
        _world.Run(11);
        Assert.False(IsSettled);

        _world.Runtime.Host.Device.IsOnline = true;
        _world.RunUntil(() => IsSettled);
        Assert.Equal(32, UserProfile.RestoreKey.Length);
        Assert.True(DataBase.HasUncommitedChanges());

        Start();
        _world.RunUntil(() => !DataBase.HasUncommitedChanges());
    }

    [Fact]
    public void A_backup_that_is_ahead_is_offered_after_loading_and_installed_at_the_last_dialog()
    {
        StartBehindTheBackup();
        // Backs out of every step once: cancelling a confirmation leads back to the offer, and
        // cancelling the exit leads back to ConfirmRestore, where the next call goes on. Level 2
        // shows that nothing has been installed so far.
        Press("BackupFound/Cancel", "ConfirmKeep/Cancel", "BackupFound/Apply", "ConfirmRestore/Apply", "ExitGame/Cancel");
        Assert.Equal((false, 2), (IsSettled, Repository.Data.GameLevel));

        Press("ConfirmRestore/Apply", "ExitGame/Apply");

        Assert.True(App.IsQuitting);
        _world.Restart();
        Assert.Equal((true, 9), (IsSettled, Repository.Data.GameLevel));
    }

    [Fact]
    public void Keeping_the_device_replaces_the_backup_and_clears_the_screen()
    {
        StartBehindTheBackup();
        Press("BackupFound/Cancel", "ConfirmKeep/Apply");
        _world.RunUntil(() => !DataBase.HasUncommitedChanges());

        Assert.True(IsSettled);
        Assert.DoesNotContain(Scenes.FindAll<Image>(), image => image.TakesPointer);

        // Clearing the flag forces a new comparison. The backup now equals the device, so it
        // settles without a button being pressed.
        RestoreProgressController.FirstServerConnectionCompletedWithAppVersion = false;
        Start();
        _world.RunUntil(() => IsSettled);
    }

    private void Start()
    {
        _world.Restart();
        Scenes.Load("Start");
        _world.Step();
        Scenes.Find<WindowManager>()!.Initilize();
        // The controller hooks itself into the delegate passed by reference; a test calls that
        // delegate to announce the end of loading.
        Scenes.Find<RestoreProgressController>()!.Initilize(() => false, ref _loadingCompleted);
    }

    /// <summary>
    /// Level 9 is uploaded, then level 2 is saved on the device alone, so the backup is ahead by
    /// seven levels. The offer must stay hidden until loading is reported complete.
    /// </summary>
    private void StartBehindTheBackup()
    {
        Repository.Data.GameLevel = 9;
        DataBase.CommitChanges();
        _world.RunUntil(() => !DataBase.HasUncommitedChanges());
        Repository.Data.GameLevel = 2;
        Repository.Save();

        Start();
        _world.RunUntil(() => RestoreProgressController.HasPlayerId);
        _world.Run(1);
        Assert.Null(Scenes.Find("BackupFound"));
        _loadingCompleted!();
        _world.Run(1);
    }

    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The second that follows gives the next window time to open before its button is
            // looked up.
            _world.Click(((UiRect)Scenes.Find(button)!.Transform).ScreenRect().Center);
            _world.Run(1);
        }
    }
}
