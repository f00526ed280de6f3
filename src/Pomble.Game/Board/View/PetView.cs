using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.Board.View;

/// <summary>The parts of a pet's look built by <see cref="PetManager.BuildView"/>.</summary>
/// <param name="Root">The pet's object, in the middle of its land.</param>
/// <param name="Body">The picture's object, which hops.</param>
/// <param name="Picture">The pet's picture.</param>
/// <param name="RingBack">The payout ring's backing, with the ring on it.</param>
/// <param name="Ring">The payout ring, filled as the next payout nears.</param>
/// <param name="CountdownBack">The pill under the seconds to the next payout.</param>
/// <param name="Countdown">The seconds to the next payout.</param>
public sealed record PetView(GameObject Root, GameObject Body, Image Picture, GameObject RingBack, Image Ring, GameObject CountdownBack, Text Countdown);
