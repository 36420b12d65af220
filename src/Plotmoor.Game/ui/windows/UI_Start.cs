// The welcome shown once, at the first entry into a new game.
namespace Plotmoor.Game;

public sealed class UI_Start : Window;
