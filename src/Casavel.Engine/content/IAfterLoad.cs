namespace Casavel.Engine;

/// <summary>For a record or a component that completes or corrects what content gave it. Copies are not asked again.</summary>
public interface IAfterLoad
{
    void AfterLoad();
}
