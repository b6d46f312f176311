/*
 * Loads the package table when it is created and adds a poster for each entry, in table order.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>The store's page of packages.</summary>
public sealed class IAPPackageUI(Template prefabPack, Node content) : Component
{
    protected override void OnCreate()
    {
        foreach (var package in IAPPackageData.Load().packageDataInfos)
            prefabPack.Create(content).Require<IAPPackages>().SetData(package);
    }
}
