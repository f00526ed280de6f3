using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.UI.Popups;

public abstract partial class PopupInGame
{
    // One opening operation per kind of payload. A popup answers the ones its feature uses and
    // calls Show() at the end; the others do nothing, except the plain one, which only shows.

    public virtual void Initdata() => Show();

    public virtual void Initdata(int position)
    {
    }

    public virtual void Initdata(int value1, int value2)
    {
    }

    public virtual void Initdata(int level, bool newWorld)
    {
    }

    public virtual void Initdata(PetDetail petdetail)
    {
    }

    public virtual void Initdata(List<MapProductPet> pets)
    {
    }

    public virtual void Initdata(List<ProductUpgrade> upgrades)
    {
    }

    public virtual void Initdata(List<ProductDiamond> packs)
    {
    }

    public virtual void Initdata(TypeProductIap product)
    {
    }

    public virtual void Initdata(TypePopup type, string title, string content, Action? yesAction, Action? noAction)
    {
    }

    public virtual void Initdata(DataAfk dataAfk)
    {
    }

    public virtual void Initdata(DataChangePet dataChangePet, TypeUpgradeMerge typeUpgrade)
    {
    }

    public virtual void Initdata(NewPetPopup newPetPopup)
    {
    }
}
