namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    public IAPStorePanel Shop => Find<IAPStorePanel>();

    public CollectedCardsPanel PackScreen => Find<CollectedCardsPanel>();

    /// <summary>
    /// Starts at a level that has its tab bar, with so many of the catalogue's first skills and these packs in the queue.
    /// </summary>
    public static Playtest StartCollecting(
        int skills, PackManager.PackType[]? packs = null, int gems = 0, Setup? setup = null) => Start(
        save =>
        {
            save.AtLevel(8).WithBoard(0, 0).WithGems(gems);
            foreach (var skill in SkillCatalogue.All.skills.Take(skills))
                save.WithSkill(skill.skillType);
            save.remainingPacksToOpenData.remainingPacks =
                [.. (packs ?? []).Select(type => new PackManager.PackData(type, default, 0))];
        },
        setup);

    public void OpenShop()
    {
        Tap("Shop tab");
        WaitUntil(() => Shop.IsOpen, "the shop");
    }

    /// <summary>Drags the shop's list until the product's button is within reach.</summary>
    public Element ScrollTo(IAPProductData product)
    {
        var button = Shop.storeItems.Single(item => item.id == product.id).purchaseButton;
        WaitUntil(
            () => CanTap(button) || (TryScrollToward(Shop.List, button) && CanTap(button)), $"{product.id} to come within reach");
        return button;
    }

    /// <summary>Leaves the purchase dialog open.</summary>
    public void AskToBuy(IAPProductData product) => Tap(ScrollTo(product));

    public void Buy(IAPProductData product)
    {
        AskToBuy(product);
        Tap("CONFIRM");
    }

    public void CutPack()
    {
        WaitUntil(() => PackScreen.canOpen, "a pack that is ready to open");
        Tap("Open pack");
        WaitUntil(() => !PackScreen.HoldsSealedPack, "the pack to open");
    }

    public void LeavePack()
    {
        WaitUntil(() => PackScreen.canCloseUI, "the pack to be dealt out");
        Tap(PackScreen.continueButtonText);
    }
}
