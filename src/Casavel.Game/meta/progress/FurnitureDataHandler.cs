/*
 * Calls Load for the furniture progress once WhenLoaded runs.
 */
namespace Tovix.Metagame.DataManagement;

public sealed class FurnitureDataHandler : VxDataHandler<FurnitureDataManager>
{
    protected override void WhenLoaded() => Load(out _);
}
