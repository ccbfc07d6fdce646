namespace Stillshot.Game.Core;

/// <summary>Marks what may travel on the <see cref="Messenger"/>.</summary>
public interface IMessage;
