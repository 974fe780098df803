using System.Numerics;

namespace PawHouse.Engine;

/// <summary>A pointer event on the canvas: where, and which graphic it hit first.</summary>
public readonly record struct PointerEvent(Vector2 Position, UIGraphic? Hit);

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
