/*
 * Wording for the guided first steps, held as compile-time constants with colour tags and line
 * breaks embedded in the strings, so another assembly that uses one shows a changed text only
 * after it is rebuilt.
 */
namespace Pomble.Game.Foundation.Constants;

public static partial class MyConstant
{
    // Chat texts of the first-run tutorial, in the order of its steps.
    public const string txtBCbuypet = "Tap here to buy a Mouse with a number of Coin.";
    public const string txtBCbuypetdone = "Good Job!\nNow you have a new Mouse";
    public const string txtBCpomble = "To <color=#FFEA31>Pombles</color> !\nDrag a pet to another one with <color=#84ECFF>Same Variety</color>.";
    /// <summary>
    /// The pet's name is fixed text, not looked up; txtBCchangeland names the same pet, so change
    /// both together.
    /// </summary>
    public const string txtBCpombledone = "Awesome! You a new Higher-Level Pet: <color=#FFB200>Squirrel</color>";
    public const string txtBCbuyland = "Each pet needs a land to stand so you need to buy more Lands.";
    public const string txtBCclickbuyland = "It costs a number of coin to buy a Land.";
    public const string txtBCnewland = "Huraaaayyyy ! Here new <color=#A3FF86>Land</color> is.";
    /// <summary>
    /// The line break stands in for the blank between "able" and "to"; removing it means putting a
    /// blank back.
    /// </summary>
    public const string txtBCupland = "Lands are able\nto <color=#FF5353>Upgrade</color> to Higher-Level One.";
    public const string txtBCclickupland = "It costs a number of <color=#56C5FF>Diamond</color> to Upgrade a Land.";
    public const string txtBCnewupland = "Amazing, Here is <color=#A3FF86>Level-2 Land</color>.";
    /// <summary>
    /// Coin's colour, #FFFC58, is typed out again in the next three texts, so a new shade must be
    /// set in all four.
    /// </summary>
    public const string txtBCclickpet = "To earn <color=#FFFC58>Coin</color> and <color=#FF393B>XP</color>, you can Tap to a pet.";
    public const string txtBCclickpetdone = "Very Great ! Now you know how to earn <color=#FFFC58>Coin</color>.";
    public const string txtBCwait = "But wait, each pet has its <color=#FF8BB1>Specific Time</color> to give you <color=#FFFC58>Coin</color> as well.";
    /// <summary>
    /// Relies on the results told earlier: the Squirrel from txtBCpombledone and the Level-2 Land
    /// from txtBCnewupland.
    /// </summary>
    public const string txtBCchangeland = "<color=#FFB200>Squirrel</color> is standing on <color=#E0E0E0>Level-1</color> Land, Drag him to <color=#A3FF86>Level-2 Land</color> to get more <color=#FFFC58>Coin</color>.";
    public const string txtBCchangedone = "You're so Good ! A tip is to put your <color=#FFEA31>Highest-Level Pet</color> to <color=#A3FF86>Highest-Level Land</color>";
}
