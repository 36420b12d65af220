// The share service's place in the scene; the service itself lies outside the game.
namespace Plotmoor.Game;

public sealed class Share : Component;
