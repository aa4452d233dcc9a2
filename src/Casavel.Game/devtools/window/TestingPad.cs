namespace Testing;

/// <summary>One page of the tester window.</summary>
public abstract class TestingPad : Component
{
    [Content] private Toggle m_PadToggle = null!;

    public delegate void PadCallback(TestingPad pad);

    /// <param name="callback">Called whenever the pad's tab is turned on.</param>
    public void Initilize(PadCallback callback)
    {
        m_PadToggle.Changed.Add(isOn =>
        {
            if (isOn)
                callback(this);
        });
        InitilizeProperties();
    }

    protected abstract void InitilizeProperties();

    public abstract void Load();

    public abstract void Save();

    public abstract void Clear();

    public abstract void Refresh();
}

/// <summary>A pad that edits one binary record. Only saving touches the file.</summary>
public abstract class TargetTestingPad<T> : TestingPad where T : DataManager<T>, new()
{
    public T Data => DataManager<T>.Data;

    public override void Load() => DataManager<T>.Load();

    public override void Save()
    {
        PreSave();
        DataManager<T>.Save();
    }

    public override void Clear()
    {
        DataManager<T>.Clear();
        Refresh();
    }

    protected abstract void PreSave();
}
