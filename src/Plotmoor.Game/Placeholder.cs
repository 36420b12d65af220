namespace Plotmoor.Game;
