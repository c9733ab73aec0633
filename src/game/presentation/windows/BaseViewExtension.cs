using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Binds a list of items to a fixed list of views. Items beyond the last view are left out.</summary>
public static class BaseViewExtension
{
    public static void SetItems<TView, TItem>(
        this IReadOnlyList<TView> views,
        IReadOnlyList<TItem?> items,
        Action<TView, TItem> setItem,
        Action<TView> setNullItem,
        Action<TView> setNoItem)
        where TView : Component
    {
        for (var i = 0; i < views.Count; i++)
        {
            if (i >= items.Count)
            {
                setNoItem(views[i]);
            }
            else if (items[i] is { } item)
            {
                setItem(views[i], item);
            }
            else
            {
                setNullItem(views[i]);
            }
        }
    }

    /// <summary>Shows the views that get an item, and hides the others.</summary>
    public static void SetItems<TView, TItem>(
        this IReadOnlyList<TView> views,
        IReadOnlyList<TItem?> items,
        Action<TView, TItem> setItem)
        where TView : BaseView
    {
        void Fill(TView view, TItem item)
        {
            setItem(view, item);
            view.Show();
        }

        views.SetItems<TView, TItem>(items, Fill, view => view.Hide(), view => view.Hide());
    }

    public static void SetItem<TView, TItem>(this IReadOnlyList<TView> views, TItem? item, Action<TView, TItem> setItem)
        where TView : BaseView => views.SetItems([item], setItem);
}
