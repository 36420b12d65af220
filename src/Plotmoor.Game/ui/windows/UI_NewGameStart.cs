// The window of the maker's other games; it only shows and hides itself, its download buttons are the controller's.
namespace Plotmoor.Game;

public sealed class UI_NewGameStart : Window;
