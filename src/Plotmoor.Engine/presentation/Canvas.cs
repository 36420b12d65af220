// Marks a top-level node as UI: laid out in canvas pixels and drawn over the world, whatever the camera does.
namespace Plotmoor.Engine;

public sealed class Canvas : Component;
