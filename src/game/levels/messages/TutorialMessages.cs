/*
 * Signals that control the tutorial hints; they carry no data, so the type alone is the message.
 */
namespace Stillshot.Game.Levels;

public sealed class HideTutorialMessage : IMessage;

public sealed class ShowTutorialTapOnEnemyMessage : IMessage;

public sealed class ShowTutorialTap1TimesMessage : IMessage;

public sealed class ShowTutorialTap2TimesMessage : IMessage;

public sealed class ShowTutorialTap3TimesMessage : IMessage;
