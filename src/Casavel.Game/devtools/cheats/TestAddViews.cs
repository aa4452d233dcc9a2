namespace Testing;

/// <summary>A field for a number and a button that grants it. It checks no gate, so place it under one.</summary>
public abstract class BaseTestAddView : Component
{
    [Content] protected InputField m_InputField = null!;
    [Content] private Button m_AddButton = null!;

    protected override void WhenCreated() => m_AddButton.Clicked.Add(AddTyped);

    protected abstract void Add(int count);

    private void AddTyped()
    {
        if (int.TryParse(m_InputField.Text, out var count))
            Add(count);
    }
}

/// <summary>Sets the level's score. The counter shows it from the next merge on.</summary>
public sealed class StarsTestAddView : BaseTestAddView
{
    private ScoreManager? scoreManager;

    protected override void WhenEnabled()
    {
        if (LevelManager.Data.CurrentLevel is { } level)
            m_InputField.Text = $"{level.m_ObjectsCount}";
    }

    protected override void Add(int count)
    {
        scoreManager ??= Scenes.Find<ScoreManager>();
        scoreManager?.score = count;
    }
}

public sealed class CurrencyTestAddView : BaseTestAddView
{
    [Content] private CurrencyDataHandler m_Currency = null!;

    protected override void Add(int count)
    {
        m_Currency.Data.Earn(count);
        m_Currency.Save();
    }
}

/// <summary>A negative number takes boosters away, even below none.</summary>
public sealed class BoosterTestAddView : BaseTestAddView
{
    [Content] private BoosterInfo m_Data = null!;

    protected override void Add(int count) => m_Data.Count += count;
}
