using Casavel.Persistence;

public interface IActivated
{
    bool IsActive { get; set; }
}

/// <summary>A component that can be switched on and off. Its set-up always runs before the first switch.</summary>
public abstract class ActivatedBehavior : InitializableBehavior, IActivated, IStoredData
{
    [Content] private bool _IsActive;

    public virtual bool IsActive
    {
        get => _IsActive;
        set
        {
            if (value == _IsActive)
                return;

            _IsActive = value;
            StartInitialization();
            if (_IsActive)
                Activate();
            else
                Deactivate();
        }
    }

    public void SwitchToActive() => IsActive = true;

    public void SwitchToDeactive() => IsActive = false;

    /// <summary>Stores the state and shows or hides the entity, without the set-up or either action.</summary>
    public virtual void SetActive(bool activate)
    {
        _IsActive = activate;
        Entity.SetActive(activate);
    }

    public FieldDataRepository GetData() => StoredFields.Capture(this);

    public void SetData(FieldDataRepository repository) => StoredFields.Restore(this, repository);

    protected abstract void Activate();

    protected abstract void Deactivate();

    /// <summary>A hook for tools; the game never calls it.</summary>
    protected virtual void OnEditorActiveChange()
    {
    }
}
