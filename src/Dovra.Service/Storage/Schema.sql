-- Times are Unix seconds. Tokens are stored as their SHA-256, credentials as "rounds:salt:PBKDF2".

CREATE TABLE launches (count INTEGER NOT NULL);
INSERT INTO launches VALUES (0);

CREATE TABLE players (
    id             INTEGER PRIMARY KEY,
    name           TEXT NOT NULL,
    name_key       TEXT NOT NULL,
    password       TEXT,
    pin            TEXT,
    social_id      TEXT UNIQUE REFERENCES people,
    push_id        TEXT,
    is_new         INTEGER NOT NULL DEFAULT 1,
    failed_logins  INTEGER NOT NULL DEFAULT 0,
    locked_until   INTEGER NOT NULL DEFAULT 0,
    coins          INTEGER NOT NULL CHECK (coins >= 0),
    sequence       INTEGER NOT NULL DEFAULT 0, -- counts the changes of the balance
    gift_due       INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX players_by_name ON players (name_key);
CREATE UNIQUE INDEX login_names ON players (name_key) WHERE password IS NOT NULL;

CREATE TABLE sessions (
    token    TEXT PRIMARY KEY,
    player   INTEGER NOT NULL REFERENCES players,
    expires  INTEGER NOT NULL
) WITHOUT ROWID;
CREATE INDEX sessions_by_expiry ON sessions (expires);

CREATE TABLE inventory (
    player  INTEGER NOT NULL REFERENCES players,
    item    INTEGER NOT NULL,
    count   INTEGER NOT NULL CHECK (count >= 0),
    PRIMARY KEY (player, item)
) WITHOUT ROWID;

-- Coins already paid that the player has not been told about.
CREATE TABLE announcements (
    id      INTEGER PRIMARY KEY,
    player  INTEGER NOT NULL REFERENCES players,
    list    TEXT NOT NULL,
    entry   TEXT NOT NULL
);
CREATE INDEX announcements_by_player ON announcements (player);

-- Every version of every layout ever pushed: both sides of a match must get the same one.
CREATE TABLE layouts (
    id    INTEGER PRIMARY KEY,
    name  TEXT NOT NULL,
    grid  TEXT NOT NULL,
    deck  TEXT NOT NULL,
    UNIQUE (name, grid, deck)
);

CREATE TABLE matches (
    id              INTEGER PRIMARY KEY,
    hash            TEXT NOT NULL UNIQUE,
    layout          TEXT NOT NULL,
    layout_version  INTEGER REFERENCES layouts,
    state           TEXT NOT NULL CHECK (state IN ('Open', 'Offered', 'Declined', 'Joined')),
    host            INTEGER NOT NULL REFERENCES players,
    guest           INTEGER REFERENCES players,
    rematch_of      INTEGER REFERENCES matches,
    created         INTEGER NOT NULL
);
CREATE INDEX open_matches ON matches (id, host) WHERE state = 'Open';
CREATE INDEX open_matches_by_layout ON matches (layout, id, host) WHERE state = 'Open';
CREATE INDEX offers ON matches (guest, id) WHERE state = 'Offered';
CREATE INDEX rematches ON matches (rematch_of) WHERE rematch_of IS NOT NULL;

-- One row for each player who has paid to enter a match.
CREATE TABLE seats (
    id      INTEGER PRIMARY KEY,
    match   INTEGER NOT NULL REFERENCES matches,
    player  INTEGER NOT NULL REFERENCES players,
    time    INTEGER NOT NULL, -- of entering, then of scoring
    score   INTEGER,
    result  TEXT,             -- the answer to the score report, for a report sent again
    UNIQUE (match, player)
);
CREATE INDEX seats_by_player ON seats (player);

-- Every league table. A row is replaced when its value changes, so the lower id got there first.
CREATE TABLE standings (
    id      INTEGER PRIMARY KEY,
    board   TEXT NOT NULL,
    player  INTEGER NOT NULL REFERENCES players,
    value   INTEGER NOT NULL,
    band    INTEGER NOT NULL,
    UNIQUE (board, player)
);
CREATE INDEX standings_by_rank ON standings (board, value DESC);

-- How many players each band of values holds, so that finding a rank need not count everyone ahead.
CREATE TABLE bands (
    board    TEXT NOT NULL,
    band     INTEGER NOT NULL,
    players  INTEGER NOT NULL,
    PRIMARY KEY (board, band)
) WITHOUT ROWID;
CREATE TRIGGER band_entered AFTER INSERT ON standings BEGIN
    INSERT INTO bands VALUES (new.board, new.band, 1) ON CONFLICT DO UPDATE SET players = players + 1;
END;
CREATE TRIGGER band_left AFTER DELETE ON standings BEGIN
    UPDATE bands SET players = players - 1 WHERE board = old.board AND band = old.band;
END;

CREATE TABLE league_days (
    day   INTEGER PRIMARY KEY,
    paid  INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX unpaid_days ON league_days (day) WHERE paid = 0;

CREATE TABLE people (
    id          TEXT PRIMARY KEY,
    first_name  TEXT NOT NULL,
    last_name   TEXT NOT NULL,
    name_key    TEXT NOT NULL UNIQUE
);

CREATE TABLE social_tokens (
    token    TEXT PRIMARY KEY,
    person   TEXT NOT NULL REFERENCES people,
    expires  INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE invitations (
    recipient  TEXT NOT NULL REFERENCES people,
    sender     TEXT NOT NULL REFERENCES people,
    request    TEXT NOT NULL,
    redeemed   INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (recipient, sender)
) WITHOUT ROWID;
CREATE INDEX invitations_by_request ON invitations (request);

CREATE TABLE mailbox (
    id            INTEGER PRIMARY KEY,
    push_id       TEXT NOT NULL,
    notification  TEXT NOT NULL,
    expires       INTEGER NOT NULL
);
CREATE INDEX mailbox_by_device ON mailbox (push_id);

PRAGMA user_version = 1;
