namespace Meta.Core;

/// <summary>A module that needs a certain version of the application.</summary>
public interface IVersionDependent
{
    Version TargetVesion { get; }

    Version AppVersion { get; }

    bool ValidateVersion();
}
