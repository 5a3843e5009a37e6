/*
 * Holds the English and Russian texts for online rooms: the lobby and its list, connection and
 * room errors, the chat, the score board and the loss of a connection. Each row is term, English,
 * Russian, and AllTexts lists the table. Prefixes such as "lobby_", "chat_" and "room_" group the
 * terms by where they are used.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class RoomTexts
{
    /// <summary>
    /// The "key_photon_code_error_" terms end in an error code, so the number is part of the term
    /// and must stay exact; 32765, for one, tells the player that the room is full. A code without
    /// a row, such as 32764, has no text of its own in this table. The entered and left rows are
    /// sentences without a subject, so the player's name has to go before them. In
    /// "room_name_taken" {0} is the name asked for and {1} the one given, and both languages must
    /// keep the two apart.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "lobby_title", "Live rooms", "Живые комнаты" },
        { "lobby_room_number", "#", "№" },
        { "lobby_room_name", "Room", "Комната" },
        { "lobby_room_name_hint", "Name your room", "Назовите комнату" },
        { "lobby_room_map", "Map", "Карта" },
        { "lobby_room_players", "Players", "Игроки" },
        { "lobby_join", "Join", "Войти" },
        { "lobby_join_random", "Any room", "Любая комната" },
        { "lobby_create_room", "New room", "Новая комната" },
        { "lobby_create", "Create", "Создать" },
        { "lobby_no_rooms", "No rooms yet", "Комнат пока нет" },
        { "lobby_no_rooms_tip", "Make one and your friends will see it here", "Создайте свою — друзья увидят её здесь" },
        { "lobby_connecting", "Connecting", "Подключение" },
        { "lobby_connecting_tip", "Reaching the room server…", "Связываемся с сервером комнат…" },
        { "key_information", "Information", "Информация" },
        { "Ok", "OK", "ОК" },
        { "key_photon_server_error", "The room server cannot be reached. Check the connection and try again.", "Сервер комнат недоступен. Проверьте соединение и попробуйте ещё раз." },
        { "key_photon_server_full", "The room server is full. Try again in a minute.", "Сервер комнат переполнен. Попробуйте через минуту." },
        { "room_share_connections", "This network already holds its share of the room server's places. Close the game on another device here, or try again later.", "Эта сеть уже заняла свою долю мест на сервере комнат. Закройте игру на другом устройстве в этой сети или попробуйте позже." },
        { "key_photon_code_error_32763", "This network already keeps its share of rooms open on the server. Join one of them, or wait until one closes.", "Эта сеть уже держит открытыми свою долю комнат на сервере. Войдите в одну из них или подождите, пока какая-нибудь закроется." },
        { "key_photon_code_error_32762", "The room server holds all the rooms it can. Join one, or try again in a minute.", "На сервере комнат нет места для новых. Войдите в одну из открытых или попробуйте через минуту." },
        { "key_photon_code_error_32766", "A room of that name exists already.", "Комната с таким названием уже есть." },
        { "key_photon_code_error_32765", "That room is full.", "Эта комната заполнена." },
        { "key_photon_code_error_32760", "There is no open room. Make one!", "Открытых комнат нет. Создайте свою!" },
        { "key_player_entered_room", "joined the room", "вошёл в комнату" },
        { "key_player_left_room", "left the room", "покинул комнату" },
        { "room_name_taken", "The name \"{0}\" is taken in this room, so here you are \"{1}\"", "Имя «{0}» в этой комнате уже занято, поэтому здесь вы «{1}»" },
        { "key_tip_click_to_enter_chat", "Tap to chat", "Нажмите, чтобы написать" },
        { "Port city", "Port City", "Портовый город" },
        { "Snow city", "Snow City", "Снежный город" },
        { "chat_title", "Room chat", "Чат комнаты" },
        { "chat_hint", "Say something", "Напишите что-нибудь" },
        { "chat_players", "In the room", "В комнате" },
        { "board_title", "Best drifts", "Лучшие дрифты" },
        { "room_lost", "Connection lost", "Связь потеряна" },
        { "room_lost_tip", "The room is out of reach.", "Комната недоступна." },
        { "room_reconnect", "Reconnect", "Переподключиться" },
    };
}
