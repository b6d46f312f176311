-- The tables as they are now. A database made by an older server is first brought up to date by its migrations.

-- The keys are the name and the address in capitals: neither is case-sensitive.
CREATE TABLE IF NOT EXISTS accounts (
  id              INTEGER PRIMARY KEY,
  name            TEXT NOT NULL,
  name_key        TEXT NOT NULL UNIQUE,
  email           TEXT,
  email_key       TEXT UNIQUE,
  social_id       TEXT UNIQUE,
  password_hash   TEXT,
  temporary_hash  TEXT,
  temporary_until INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE IF NOT EXISTS login_keys (
  id      INTEGER PRIMARY KEY,
  hash    BLOB NOT NULL UNIQUE,
  account INTEGER NOT NULL REFERENCES accounts
) STRICT;
CREATE INDEX IF NOT EXISTS login_keys_by_account ON login_keys (account);

-- The running season of each competition.
CREATE TABLE IF NOT EXISTS seasons (
  competition TEXT PRIMARY KEY,
  number      INTEGER NOT NULL,
  starts      INTEGER NOT NULL,
  ends        INTEGER NOT NULL
) STRICT;

-- The best run of each player in the running tournament season.
CREATE TABLE IF NOT EXISTS scores (
  account   INTEGER PRIMARY KEY REFERENCES accounts,
  score     INTEGER NOT NULL,
  hero      INTEGER NOT NULL,
  skin      INTEGER NOT NULL,
  level     INTEGER NOT NULL,
  wave      INTEGER NOT NULL,
  posted_at INTEGER NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS scores_by_place ON scores (score DESC, posted_at);

-- One row per account. Ratings outlive a season; `placed` marks who has fought in the running one. `unfought` counts
-- the matches found for the player whose results have not come yet, and `matched_at` is when the last was found.
CREATE TABLE IF NOT EXISTS fighters (
  account    INTEGER PRIMARY KEY REFERENCES accounts,
  elo        INTEGER NOT NULL DEFAULT 0,
  matches    INTEGER NOT NULL DEFAULT 0,
  wins       INTEGER NOT NULL DEFAULT 0,
  placed     INTEGER NOT NULL DEFAULT 0,
  fought_at  INTEGER NOT NULL DEFAULT 0,
  hero       INTEGER NOT NULL DEFAULT 0,
  skin       INTEGER NOT NULL DEFAULT 0,
  level      INTEGER NOT NULL DEFAULT 0,
  pet        INTEGER NOT NULL DEFAULT 0,
  damage     TEXT NOT NULL DEFAULT '',
  hp         TEXT NOT NULL DEFAULT '',
  unfought   INTEGER NOT NULL DEFAULT 0,
  matched_at INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS fighters_by_rating ON fighters (elo, fought_at);
CREATE INDEX IF NOT EXISTS fighters_by_place ON fighters (elo DESC, fought_at) WHERE placed;

-- The fights already counted, by the id that the game gave each result: a result posted again counts once. An id is
-- kept for a while after it came (in seconds), then forgotten.
CREATE TABLE IF NOT EXISTS arena_results (
  account INTEGER NOT NULL REFERENCES accounts,
  id      TEXT NOT NULL,
  came_at INTEGER NOT NULL,
  PRIMARY KEY (account, id)
) STRICT, WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS winners (
  season  INTEGER PRIMARY KEY,
  starts  INTEGER NOT NULL,
  ends    INTEGER NOT NULL,
  account INTEGER NOT NULL REFERENCES accounts,
  hero    INTEGER NOT NULL,
  skin    INTEGER NOT NULL,
  score   INTEGER NOT NULL
) STRICT;

CREATE TABLE IF NOT EXISTS likes (
  winner INTEGER NOT NULL REFERENCES accounts,
  liker  INTEGER NOT NULL REFERENCES accounts,
  day    INTEGER NOT NULL,
  PRIMARY KEY (winner, liker, day)
) STRICT, WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS backups (
  account INTEGER PRIMARY KEY REFERENCES accounts,
  data    TEXT NOT NULL
) STRICT;

-- Ids are never reused, so a repeated acknowledgement cannot remove a newer message.
CREATE TABLE IF NOT EXISTS messages (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  account     INTEGER NOT NULL REFERENCES accounts,
  rank        INTEGER NOT NULL,
  title       TEXT NOT NULL,
  description TEXT NOT NULL,
  content     TEXT NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS messages_by_account ON messages (account);
