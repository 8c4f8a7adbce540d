using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>A tap on a slot whose button cannot be pressed (locked, too dear, gone): the shop says no.</summary>
public sealed class ShopSlotTap : Behaviour, IPointerHandler
{
    public ShopNavigator navigator = null!;
    public ShopSlotLook slot = null!;

    public void OnPointerDown(PointerEvent e) { }

    public void OnPointerDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        if (!slot.button.CanClick && navigator.Asking == null) navigator.Refuse(slot.item);
    }
}
