namespace Casavel.Startup;

/// <summary>
/// Makes those of its templates that no earlier scene has made, and keeps them across scene loads. Every scene has one, so
/// there is exactly one of each whichever scene is opened first.
/// </summary>
[RunOrder(-1000)]
public sealed class Residents : Component
{
    [Content] private Entity[] _templates = [];

    protected override void WhenCreated()
    {
        foreach (var template in _templates)
        {
            if (Scenes.Survivors.Roots.Any(resident => resident.Name == template.Name))
                continue;

            var made = template.Instantiate();
            made.Name = template.Name;
            made.SurviveLoads();
        }
    }
}
